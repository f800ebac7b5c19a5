using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.About;

/// <summary>The terms screen's top bar. Its first button, an arrow, leads back to About.</summary>
public sealed class TosToolbar : MenuButtonToolbar
{
    public event Action OnMenuButtonClick = () => { };

    public static TosToolbar Create(string titleKey) =>
        Create(new TosToolbar(), Glyph.ArrowLeft, "MenuButton", titleKey, "TosToolbar");

    protected override void OnLeadingButtonClick() => OnMenuButtonClick();
}
