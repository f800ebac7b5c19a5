using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.About;

/// <summary>The About screen's top bar. Its first button opens and closes the side menu.</summary>
public sealed class AboutToolbar : MenuButtonToolbar
{
    public event Action OnMenuButtonClick = () => { };

    public static AboutToolbar Create(string titleKey) => Create(new AboutToolbar(), titleKey, "AboutToolbar");

    protected override void OnLeadingButtonClick() => OnMenuButtonClick();
}
