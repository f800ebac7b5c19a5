using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Skills;

public sealed partial class SkillsViewPagerTab : ViewPagerTab
{
    public static readonly Template<SkillsViewPagerTab> Template = new("SkillsViewPagerTab", _ => Ui.Area());
}
