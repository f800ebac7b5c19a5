using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Continents;

/// <summary>The continents' top bar. Its first button opens and closes the side menu.</summary>
public sealed class ContinentsToolbar : MenuButtonToolbar
{
    public event Action OnMenuButtonClick = () => { };

    public static ContinentsToolbar Create(string titleKey) =>
        Create(new ContinentsToolbar(), titleKey, "ContinentsToolbar");

    protected override void OnLeadingButtonClick() => OnMenuButtonClick();
}
