/*
 * A menu entry that is locked for guests and carries a counter for everyone else. Each enabling
 * reads the stored identity again, sets the lock from it and, for a registered player, listens for
 * the first page of friend requests until deactivated. The tap handler relies on the same lock
 * flag to choose between the registration prompt and the usual opening.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Screens.SignIn;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>Counts new friend requests. A guest is asked to register instead.</summary>
public sealed class NavigationDrawerFriendButton : NavigationDrawerElement
{
    private Image lockImage = null!;
    private Chip friendsCounterText = null!;

    protected override Node[] Trailing() =>
        [
            Ui.Icon(Glyph.Lock, size: 14).Named("Lock").As(out lockImage),
            Ui.Badge().Named("Counter").Hidden().As(out friendsCounterText),
        ];

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must follow the base call, whose plain or selected colours would otherwise paint over
        // the lock's.
        SetButtonStatus(StoredIdentity.Current.IsGuest);
        if (_isLocked)
            return;

        var friends = Service<IFriendsService>();
        friends.OnFriendsRequestsFetchedFirstPage += HandleOnFriendsRequestsFetched;
        // Each enabling subscribes anew, so without this removal one fetch would run the handler
        // several times.
        WhenDeactivated(() => friends.OnFriendsRequestsFetchedFirstPage -= HandleOnFriendsRequestsFetched);
    }

    protected override void HandleOnButtonClick() => HandleFriendsButtonClick();

    private void HandleFriendsButtonClick()
    {
        if (_isLocked)
            RegisterScreen.AskGuestToRegisterForFriends();
        else
            base.HandleOnButtonClick();
    }

    /// <summary>A guest's entry wears the lock, its title and icon in the lock's colour.</summary>
    private void SetButtonStatus(bool locked)
    {
        lockImage.SetActive(locked);
        _isLocked = locked;
        ShowLockColors(locked);
    }

    private void HandleOnFriendsRequestsFetched(FriendshipRequestResponse?[] requests)
    {
        var lastOpened = Settings.LastOpened(ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP);
        // A null request, or one without a date, compares as false and is not counted.
        UpdateCounter(requests.Count(request => request?.InviteDate > lastOpened));
    }

    private void UpdateCounter(int count) => friendsCounterText.ShowCount(count);
}
