using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>What the lists of the friends screen and of the player search do alike.</summary>
internal static class FriendLists
{
    /// <summary>A reload waits this long first, so that a tab that is only passed through asks for nothing.</summary>
    private const double ReloadDelayMilliseconds = 350;

    public static Task BeforeReload() => Wait.Milliseconds(ReloadDelayMilliseconds);

    /// <summary>The pull-to-refresh of a list: it empties the list and loads it anew.</summary>
    public static async Task Pull(Action clearList, Func<Task> refresh, Action? done)
    {
        clearList();
        await refresh().Logged();
        done?.Invoke();
    }

    /// <summary>Binds a row to its entry, first giving its avatar the photo that the list's photos brought, or will.</summary>
    public static void Bind(
        PoolPrefab element,
        IPoolData item,
        Action<FriendshipRequestResponse> openProfile,
        Action? reload,
        PlayerPhotos photos
    )
    {
        var (row, entry) = (
            (IRequestListElement)element,
            ((FriendshipPoolData<FriendshipRequestResponse?>)item).Requests
        );
        if (entry is not null)
            photos.Bind(
                entry.Avatar,
                () => row.FriendshipRequestResponse?.Avatar,
                () => row.UpdateContent(row.FriendshipRequestResponse)
            );
        row.UpdateContent(entry);
        row.ClearEventHandlers();
        row.OnAvatarClicked += openProfile;
        if (reload is not null)
            row.OnAcceptDeclineClicked += reload;
    }

    /// <summary>Opens another player's profile, whose way back leads to the given screen.</summary>
    public static void OpenProfile(
        string? playerId,
        ScreenIdentifier screenToGoBackTo,
        IScreenPayload payloadToGoBackWith
    )
    {
        if (playerId is not null)
            Screens.SlideTo(
                ScreenIdentifier.OtherPlayerProfile,
                new OtherPlayerProfileScreen.Payload(playerId, screenToGoBackTo, payloadToGoBackWith)
            );
    }

    public static void OpenProfile(FriendshipRequestResponse entry, int tabIndex) =>
        OpenProfile(
            entry.PlayerID,
            ScreenIdentifier.Friends,
            new FriendsScreen.Payload(tabIndex, shouldRefreshViewData: true, addedRemovedFriend: false)
        );

    private static IScreensControllerService Screens => Service<IScreensControllerService>();
}
