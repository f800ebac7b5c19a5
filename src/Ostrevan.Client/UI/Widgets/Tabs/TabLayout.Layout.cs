namespace Ostrevan.Client.UI.Widgets.Tabs;

public sealed partial class TabLayout
{
    public const float Height = 40;

    public static readonly Template<TabLayout> Template = new(
        "TabLayout",
        _ => Ui.Row().Gap(0).AlignItems(Align.Stretch).Height(Height).On(Role.Toolbar)
    );

    /// <summary>A strip and its pager, each to be placed by the screen's layout.</summary>
    public static TabLayout Create(out ViewPager pager)
    {
        var strip = Template.Build();
        strip.viewPager = pager = Tabs.ViewPager.Template.Build();
        return strip;
    }
}
