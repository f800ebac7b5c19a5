using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The invite screen's top bar: back and the title.</summary>
public sealed class InviteFriendsToolbar : Toolbar
{
    private Button backButton = null!;

    public event Action OnBackButtonClick = () => { };

    public static InviteFriendsToolbar Create(string titleKey)
    {
        var toolbar = new InviteFriendsToolbar();
        return Ui.Toolbar(
                toolbar,
                Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").As(out toolbar.backButton),
                titleKey
            )
            .Named("InviteFriendsToolbar");
    }

    protected override void OnEnable()
    {
        backButton.Clicked += RaiseBackButtonClick;
        WhenDeactivated(() => backButton.Clicked -= RaiseBackButtonClick);
    }

    private void RaiseBackButtonClick() => OnBackButtonClick();
}
