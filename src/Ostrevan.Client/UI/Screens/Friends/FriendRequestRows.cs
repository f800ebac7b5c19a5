/*
 * Holds the rows for received and sent friend requests, and the title row above them. A tap on an
 * answer button goes to Confirm, which asks the player and, on a yes, has Send call the friends
 * service. A successful answer shows a toast and calls ReportAnswered, which lets the list reload;
 * a failed one does neither. Rows come from a pool and are bound again and again, so their
 * handlers are cleared and their button subscriptions are undone on deactivation.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>A friend request, whose answers are each confirmed first.</summary>
public abstract class FriendRequestRow : FriendshipRow
{
    // Never cancelled: an answer that the player has confirmed goes through, and is told of, if the screen closes.
    private readonly CancellationTokenSource cts = new();
    /// <summary>
    /// True while the row's question is open, so that a second tap, on either button of a received
    /// request, opens no second question.
    /// </summary>
    private bool _isActionInProgress;

    protected static IFriendsService Friends => Service<IFriendsService>();

    /// <summary>
    /// The base method clears just the avatar handler. The answer handlers must go too, because a
    /// row adds its list's reload each time it is bound: without this, a row bound twice would
    /// reload the list twice after one answer.
    /// </summary>
    public override void ClearEventHandlers()
    {
        base.ClearEventHandlers();
        ClearAnswerHandlers();
    }

    protected static TextButton Action(string key, string role, string name) =>
        Ui.Button(key, role).Small().Named(name);

    /// <summary>A round button, for a row that has two, so that the player's name keeps its room.</summary>
    protected static Button Answer(Glyph glyph, string role, string name) =>
        Ui.RoundButton(glyph, role, 36).Named(name);

    /// <param name="activity">What the log says was under way when an exception broke it.</param>
    protected void Confirm<TError>(
        Button button,
        string questionKey,
        Func<string, CancellationTokenSource, Task<HttpResponse<TError>>> answer,
        string toastKey,
        string activity
    )
        where TError : struct, Enum
    {
        // The player is taken now: a reload of the list while the question is open gives the row another.
        if (_isActionInProgress || FriendshipRequestResponse?.PlayerID is not { } playerId)
            return;

        // Set before the popup is shown, and taken back in both outcomes below: at once if no
        // popup came, otherwise when it closes. Missing either would leave the row deaf to further
        // taps.
        _isActionInProgress = true;
        var popup = Popups.ShowQuestion(
            Texts.Format(questionKey),
            title: null,
            () => Send(button, () => answer(playerId, cts), toastKey, activity).Forget()
        );
        if (popup is null)
            _isActionInProgress = false;
        else
            popup.OnClose += (_, _) => _isActionInProgress = false;
    }

    /// <summary>
    /// Runs after the player's yes. The button is locked while the answer is under way, which
    /// covers the time after the question has closed and the flag in Confirm is down.
    /// </summary>
    private async Task Send<TError>(
        Button button,
        Func<Task<HttpResponse<TError>>> answer,
        string toastKey,
        string activity
    )
        where TError : struct, Enum
    {
        button.Interactable = false;
        // Logged takes the exception of a broken answer, so the button is unlocked afterwards in
        // that case too. The doubled braces leave a "{0}" in the text for the exception: with
        // "accepting" it reads "Caught an exception while accepting friend invitation: {0}".
        await Reply().Logged($"Caught an exception while {activity} friend invitation: {{0}}");
        button.Interactable = true;

        async Task Reply()
        {
            // True means that the call failed and has been dealt with, so there is no success
            // toast and the list is not told to reload.
            if ((await answer()).HandleFailureWithoutContent())
                return;
            Toasts.ShowBottom(Texts.Get(toastKey), ttl: 2);
            ReportAnswered();
        }
    }
}

/// <summary>A request from another player, to accept or decline.</summary>
public sealed class FriendReceivedRequestScrollListElement : FriendRequestRow
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<FriendReceivedRequestScrollListElement> Template = new(
        "FriendReceivedRequestScrollListElement",
        row =>
            Build(
                row,
                Answer(Glyph.Close, Role.Well, "DeclineButton").As(out row.declineButton),
                Answer(Glyph.Check, Role.Positive, "AcceptButton").As(out row.acceptButton)
            )
    );

    private Button acceptButton = null!;
    private Button declineButton = null!;

    /// <summary>
    /// Each activation from the pool subscribes once and its deactivation unsubscribes, so a reused
    /// row still asks a single question per tap.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        acceptButton.Clicked += HandleCreatePopup_Accept;
        declineButton.Clicked += HandleCreatePopup_Decline;
        WhenDeactivated(() =>
        {
            acceptButton.Clicked -= HandleCreatePopup_Accept;
            declineButton.Clicked -= HandleCreatePopup_Decline;
        });
    }

    private void HandleCreatePopup_Accept() =>
        Confirm(
            acceptButton,
            "alert.message.accept.request",
            Friends.AcceptFriendshipRequest,
            "alert.message.friend.invitation.accepted",
            "accepting"
        );

    private void HandleCreatePopup_Decline() =>
        Confirm(
            declineButton,
            "alert.message.decline.request",
            Friends.DeclineFriendshipRequest,
            "alert.message.friend.invitation.declined",
            "declining"
        );
}

/// <summary>A request that the player sent, to take back.</summary>
public sealed class FriendSentRequestScrollListElement : FriendRequestRow
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<FriendSentRequestScrollListElement> Template = new(
        "FriendSentRequestScrollListElement",
        row =>
            Build(row, Action("friends.request.revoke", Role.Well, "RevokeButton").As(out row.revokeInvitationButton))
    );

    private TextButton revokeInvitationButton = null!;

    /// <summary>
    /// Paired with the deactivation in the same way as the two buttons of a received request.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        revokeInvitationButton.Clicked += HandleCreatePopup;
        WhenDeactivated(() => revokeInvitationButton.Clicked -= HandleCreatePopup);
    }

    private void HandleCreatePopup() =>
        Confirm(
            revokeInvitationButton,
            "alert.message.revoke.request",
            Friends.RevokeFriendshipRequest,
            "alert.message.friend.invitation.revoked",
            "revoking"
        );
}

/// <summary>The title above the received requests, and above the sent ones.</summary>
public sealed class FriendSeparatorScrollListElement : PoolPrefab, IRequestListElement
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<FriendSeparatorScrollListElement> Template = new(
        "FriendSeparatorScrollListElement",
        row =>
            Ui.Row(Ui.Label(TextStyle.Strong).Colored(Role.SecondaryText).As(out row.headerTitle))
                .Named("Header")
                .Pad(Ui.Gap, 8, Ui.Gap, 0)
                .Height(36)
                .Object.Add(row)
    );

    private Label headerTitle = null!;

    public FriendshipRequestResponse? FriendshipRequestResponse { get; set; }

    /// <summary>
    /// A title has no player to show and takes just the direction from its entry. A null entry, or
    /// one that was not sent by the player, gives the title of the received requests.
    /// </summary>
    public void UpdateContent(FriendshipRequestResponse? row)
    {
        FriendshipRequestResponse = row;
        headerTitle.Text = Texts.Get(row?.IsSent == true ? "friends.list.sent" : "friends.list.received");
    }
}
