/*
 * Runs the friend menu of the profile: it asks the friends service how the two players stand,
 * dresses the two action buttons to match, and turns a tap into a question, a request and a
 * reload. ShowLooksOf maps the status to Look records, and Apply copies each look's message key
 * into the field that the click handlers read. HandleCreatePopup asks that question; on consent
 * the status picks the request, which goes through Send and ends in RefreshUI. HookFriendOptions
 * must have run before taps have any effect.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.SignIn;
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>The options button, which opens into a friendship button and a blocking button that follow the two players' tie.</summary>
public sealed partial class OtherPlayerProfileScreen
{
    /// <summary>
    /// The last argument is false for looks whose tap must be confirmed: Apply copies it to
    /// _isFrienshipBlocked, and HandleCreatePopup then asks the message before acting.
    /// </summary>
    private static readonly Look AddFriendLook = new(
        Glyph.AccountPlus,
        Role.Positive,
        "profile.action.add.friend",
        "alert.message.do.you.want.to.send.invite",
        false
    );
    private static readonly Look AcceptRequestLook = new(
        Glyph.AccountCheck,
        Role.Positive,
        "profile.action.accept.request",
        "alert.message.accept.request",
        false
    );
    private static readonly Look RemoveFriendLook = new(
        Glyph.AccountRemove,
        Role.Negative,
        "profile.action.remove.friend",
        "alert.message.remove.friend",
        false
    );
    private static readonly Look RevokeRequestLook = new(
        Glyph.AccountClock,
        Role.Coins,
        "profile.action.revoke.request",
        "alert.message.revoke.request",
        false
    );
    /// <summary>
    /// True makes a tap skip the question and show a notice instead. The message is not asked, yet
    /// it must not be empty, because HandleCreatePopup drops a tap whose message is empty.
    /// </summary>
    private static readonly Look BlockedAllLook = new(
        Glyph.AccountLock,
        Role.SecondaryText,
        "profile.action.blocked",
        "alert.message.player.all.blocked",
        true
    );
    /// <summary>
    /// Leaves Blocked at null, so that applying a blocking look keeps the flag that the friendship
    /// look has just set.
    /// </summary>
    private static readonly Look BlockFriendLook = new(
        Glyph.Cancel,
        Role.Negative,
        "profile.action.block",
        "alert.message.block.player"
    );
    private static readonly Look UnblockFriendLook = new(
        Glyph.LockOpenVariant,
        Role.Brand,
        "profile.action.unblock",
        "alert.message.unblock.player"
    );

    private readonly Dictionary<string, Task> _lastRequests = [];
    private FriendsStatus friendsStatus;
    /// <summary>
    /// A text key, translated only when the popup opens; empty means that the button has no action
    /// yet.
    /// </summary>
    private string friendshipMessage = "";
    private string blockMessage = "";
    private bool _isFrienshipBlocked;
    /// <summary>
    /// Set before the opening animation starts and cleared before the closing one, so that the
    /// opening callbacks can tell whether the menu is still wanted.
    /// </summary>
    private bool _friendOptionsActive;
    /// <summary>
    /// Held from a tap until its popup closes or its notice is shown; a completed RefreshUI also
    /// releases it.
    /// </summary>
    private bool _isActionInProgress;

    public FriendsStatus FriendsStatus => friendsStatus;

    private static IFriendsService Friends => Service<IFriendsService>();

    /// <summary>An icon, its colour role, its caption and the question that a tap asks. Blocked tells whether the friendship is closed.</summary>
    private sealed record Look(Glyph Glyph, string Role, string Caption, string Message, bool? Blocked = null);

    private void HookFriendOptions()
    {
        friendOptionsButton.OnClick += HandleFriendOptionsButtonClick;
        backgroundOverlayButton.Clicked += ClearFriendsOptions;
        friendshipAnimatedButton.OnClick += HandleOnFrienshipButtonClick;
        blockingAnimatedButton.OnClick += HandleOnBlockingButtonClick;
        WhenDeactivated(() =>
        {
            friendOptionsButton.OnClick -= HandleFriendOptionsButtonClick;
            backgroundOverlayButton.Clicked -= ClearFriendsOptions;
            friendshipAnimatedButton.OnClick -= HandleOnFrienshipButtonClick;
            blockingAnimatedButton.OnClick -= HandleOnBlockingButtonClick;
        });
    }

    private void HandleOnFrienshipButtonClick() => HandleCreatePopup(friendshipMessage, false).Forget();

    private void HandleOnBlockingButtonClick() => HandleCreatePopup(blockMessage, true).Forget();

    /// <summary>Forgets the last player's tie: until the next answer, the buttons offer nothing.</summary>
    private void ClearFriendsState()
    {
        (friendsStatus, friendshipMessage, blockMessage, _isFrienshipBlocked) = (FriendsStatus.UNKNOWN, "", "", false);
        (_selfGuest, _isOtherPlayerGuest, _friendOptionsActive) = (false, false, false);
        friendOptionsButton.SetInteractable(false);
        friendOptionsButtonImageOverlay.SetActive(false);
        backgroundOverlayButton.SetActive(false);
        friendshipAnimatedButton.ResetButton();
        blockingAnimatedButton.ResetButton();
        SetCaption(friendshipCaption, "");
        SetCaption(blockingCaption, "");
    }

    // A button waits under the options button whenever the profile offers a friendship; one that has no action yet
    // keeps its caption's card out of sight beside it.
    private static void SetCaption(Label caption, string text)
    {
        caption.Text = text;
        caption.Object.Parent?.SetActive(text != "");
    }

    /// <summary>True when the tie is known, and the buttons show it.</summary>
    private async Task<bool> GetFriendsStatus()
    {
        if (_friendOptionsActive)
            ClearFriendsOptions();

        var cts = Cts;
        var result = await Friends.GetFriendshipStatus(payload!.PlayerID, cts);
        if (cts.IsCancellationRequested || !result.TryGetContent(out var status))
            return false;

        friendsStatus = status.FriendsStatus;
        if (!ShowLooksOf(friendsStatus))
        {
            Popups.ShowInfo(Texts.Get("friends.unknown.friendship.status"));
            return false;
        }
        return true;
    }

    /// <summary>The friendship look first, then the blocking one. An unknown tie changes neither.</summary>
    private bool ShowLooksOf(FriendsStatus status)
    {
        // Null stands for a status without a look, which GetFriendsStatus reports to the user.
        // INCOMING_BLOCK, for instance, gives the locked friendship look together with the
        // blocking look, so the player can still block in return.
        Action? friendship = status switch
        {
            FriendsStatus.FRIENDS => SetRemoveFriendButton,
            FriendsStatus.INCOMING_BLOCK or FriendsStatus.OUTGOING_BLOCK or FriendsStatus.ALL_BLOCKED =>
                SetBlockedAllFriendButton,
            FriendsStatus.NOT_FRIEND => SetAddFriendButton,
            FriendsStatus.INCOMING_REQUEST => SetAcceptRequestButton,
            FriendsStatus.OUTGOING_REQUEST => SetRevokeRequestButton,
            _ => null,
        };
        if (friendship is null)
            return false;

        friendship();
        // Unblocking is offered for OUTGOING_BLOCK alone, the same status for which
        // GetBlockingButtonActions unblocks; the two must change together.
        if (status == FriendsStatus.OUTGOING_BLOCK)
            SetUnBlockFriendButton();
        else
            SetBlockFriendButton();
        return true;
    }

    private void SetAddFriendButton() => Apply(friendshipAnimatedButton, AddFriendLook);

    private void SetAcceptRequestButton() => Apply(friendshipAnimatedButton, AcceptRequestLook);

    private void SetRemoveFriendButton() => Apply(friendshipAnimatedButton, RemoveFriendLook);

    private void SetRevokeRequestButton() => Apply(friendshipAnimatedButton, RevokeRequestLook);

    private void SetBlockedAllFriendButton() => Apply(friendshipAnimatedButton, BlockedAllLook);

    private void SetBlockFriendButton() => Apply(blockingAnimatedButton, BlockFriendLook);

    private void SetUnBlockFriendButton() => Apply(blockingAnimatedButton, UnblockFriendLook);

    /// <summary>
    /// Leaves the button hidden and untappable: ExpandFriendsOptions shows it, and its animation
    /// callback enables it. UnblockFriendLook changes the blocking message alone, while
    /// RemoveFriendLook sets the friendship message and turns _isFrienshipBlocked to false.
    /// </summary>
    private void Apply(AnimatedFloatingActionButton button, Look look)
    {
        button.SetSprite(Sprite.Glyph(look.Glyph));
        button.SetColor(look.Role);
        SetCaption(button == friendshipAnimatedButton ? friendshipCaption : blockingCaption, Texts.Get(look.Caption));
        button.SetInteractable(false);
        button.Hide();
        if (button == friendshipAnimatedButton)
            (friendshipMessage, _isFrienshipBlocked) = (look.Message, look.Blocked ?? _isFrienshipBlocked);
        else
            blockMessage = look.Message;
    }

    private void HandleFriendOptionsButtonClick()
    {
        // A guest on either side gets an explanation instead of the menu. The player's own account
        // is checked first, so when both are guests the request to register is shown.
        if (_selfGuest)
            RegisterScreen.AskGuestToRegisterForFriends();
        else if (_isOtherPlayerGuest)
            Popups.ShowInfo(Texts.Get("only.registered.can.receive.requests"), Texts.Get("friends"));
        else if (_friendOptionsActive)
            ClearFriendsOptions();
        else
            ExpandFriendsOptions();
    }

    private void ExpandFriendsOptions()
    {
        _friendOptionsActive = true;
        friendOptionsButton.SetInteractable(false);
        backgroundOverlayButton.SetActive(true);
        foreach (var button in new[] { blockingAnimatedButton, friendshipAnimatedButton })
        {
            button.Show();
            button.FloatingActionButton_Animation.ShowButtons(() =>
            {
                // The overlay may close the menu before this animation ends. Without the check, a
                // late callback would make a button tappable in a closed menu.
                if (!_friendOptionsActive)
                    return;
                button.SetInteractable(true);
                friendOptionsButton.SetInteractable(true);
            });
        }
    }

    private void ClearFriendsOptions()
    {
        _friendOptionsActive = false;
        friendOptionsButton.SetInteractable(false);
        backgroundOverlayButton.SetActive(false);
        foreach (var button in new[] { blockingAnimatedButton, friendshipAnimatedButton })
        {
            button.SetInteractable(false);
            // Hiding waits for the animation, or the button would vanish before moving back; the
            // options button also stays off until this callback.
            button.FloatingActionButton_Animation.HideButtons(() =>
            {
                button.Hide();
                friendOptionsButton.SetInteractable(true);
            });
        }
    }

    private async Task HandleCreatePopup(string message, bool isBlockingButton)
    {
        if (message == "" || _isActionInProgress)
            return;

        _isActionInProgress = true;
        // The three block statuses lead to a toast, so the question is skipped and the flag is
        // released here, as no popup will close to do it.
        if (!isBlockingButton && _isFrienshipBlocked)
        {
            await GetFriendshipButtonActions();
            _isActionInProgress = false;
            return;
        }

        // The question is the one read at the tap, but the action is chosen from friendsStatus
        // when the player agrees.
        var popup = Popups.ShowQuestion(
            Texts.Get(message),
            null,
            () => RunAction(isBlockingButton ? GetBlockingButtonActions : GetFriendshipButtonActions).Forget()
        );
        // Without a popup no OnClose will come, and the flag would keep further taps out until the
        // next completed reload.
        if (popup is null)
            _isActionInProgress = false;
        else
            popup.OnClose += (_, _) => _isActionInProgress = false;
    }

    private static Task RunAction(Func<Task> action) => action().Logged("{0}");

    /// <summary>
    /// Mirrors the switch in ShowLooksOf: a status that gets a look there needs its action here, or
    /// the player agrees and nothing happens.
    /// </summary>
    private Task GetFriendshipButtonActions() =>
        friendsStatus switch
        {
            FriendsStatus.FRIENDS => RemoveFriend(),
            FriendsStatus.INCOMING_BLOCK => Notify(BlockedByOtherPlayerNotification),
            FriendsStatus.OUTGOING_BLOCK => Notify(BlockedByPlayerNotification),
            FriendsStatus.NOT_FRIEND => AddFriend(),
            FriendsStatus.INCOMING_REQUEST => AcceptRequest(),
            FriendsStatus.OUTGOING_REQUEST => RevokeRequest(),
            FriendsStatus.ALL_BLOCKED => Notify(AllBlockedNotification),
            _ => Task.CompletedTask,
        };

    private Task GetBlockingButtonActions() =>
        friendsStatus switch
        {
            FriendsStatus.UNKNOWN => Task.CompletedTask,
            FriendsStatus.OUTGOING_BLOCK => UnBlockFriend(),
            _ => BlockFriend(),
        };

    private static Task Notify(Action notice)
    {
        notice();
        return Task.CompletedTask;
    }

    private void BlockedByOtherPlayerNotification() =>
        Toasts.ShowBottom(Texts.Get("alert.message.other.player.blocked"));

    private void BlockedByPlayerNotification() => Toasts.ShowBottom(Texts.Get("alert.message.you.blocked"));

    private void AllBlockedNotification() => Toasts.ShowBottom(Texts.Get("alert.message.player.all.blocked"));

    /// <summary>
    /// The last argument is both the wording for the log and the key in _lastRequests, so each
    /// action needs its own phrase; with a shared one, a pending request would hold back the other
    /// action.
    /// </summary>
    private Task AddFriend() =>
        Send(Friends.SendFriendshipRequest, "alert.message.friend.send.invitation", "adding friend");

    private Task AcceptRequest() =>
        Send(
            Friends.AcceptFriendshipRequest,
            "alert.message.friend.invitation.accepted",
            "accepting friend invitation"
        );

    private Task RemoveFriend() => Send(Friends.RemoveFriend, "alert.message.friend.removed", "removing friend");

    private Task RevokeRequest() =>
        Send(Friends.RevokeFriendshipRequest, "alert.message.friend.invitation.revoked", "revoking friend invitation");

    private Task BlockFriend() => Send(Friends.BlockPlayer, "alert.message.friend.block", "blocking friend");

    private Task UnBlockFriend() => Send(Friends.UnblockFriend, "alert.message.friend.unblock", "unblocking friend");

    /// <summary>One request of a kind at a time; its success is told and the screen reloaded.</summary>
    private async Task Send<TError>(
        Func<string, CancellationTokenSource, Task<HttpResponse<TError>>> call,
        string successKey,
        string doing
    )
        where TError : struct, Enum
    {
        if (payload is null || _lastRequests.GetValueOrDefault(doing) is { IsCompleted: false })
            return;

        var cts = Cts;
        var request = call(payload.PlayerID, cts);
        // Stored before the first await, so that a second call made while this one waits finds it.
        _lastRequests[doing] = request;
        var sent = request.Succeeded(cts);
        // Doubled braces survive interpolation as single ones: the text becomes "Caught an
        // exception while adding friend: {0}", with the placeholder left for Logged.
        await sent.Logged($"Caught an exception while {doing}: {{0}}");
        // A failed or cancelled request ends here, without toast or reload, and the buttons keep
        // their looks.
        if (!sent.IsCompletedSuccessfully)
            return;

        Toasts.ShowBottom(Texts.Get(successKey));
        // The new status is loaded rather than set by hand, which brings looks, messages and
        // friendsStatus up to date together.
        await RefreshUI();
    }
}
