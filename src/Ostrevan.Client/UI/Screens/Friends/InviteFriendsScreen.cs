/*
 * Runs the invite screen: it shows how many invitations are left and turns a press of the button
 * into a link to share. Entering clears the old state and starts a refresh through swipeRefresh,
 * whose event leads to RefreshUI, where the server's counts decide the text and the button. A
 * press goes through _invitation to SendInvitation, which registers a referral, builds its link,
 * shortens it if it can, hands it to the plugin and refreshes again.
 */
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Platform.Messaging;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>Invites a friend with a link of the player's own, a few a day.</summary>
public sealed partial class InviteFriendsScreen : ScreenCanvas
{
    private const int MAX_DAILY_REFERRALS_CREATED = 5;

    private readonly RequestGate _invitation = new();

    private static IReferralService Referrals => Service<IReferralService>();

    // Until the player's record has come, as just after a restart, the id signed in with names them.
    private static string PlayerId =>
        Service<IUserProfileService>() is var profile && (profile.Self?.ID ?? profile.ID) is { } id
            ? id
            : throw new InvalidOperationException("The player is not known yet.");

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        Track.Event("display_invite_friends");
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        Screens.SlideBackTo(ScreenIdentifier.Dashboard);
    }

    /// <summary>
    /// Called before the screen is entered, so that neither the count nor an enabled button of an
    /// earlier visit shows until RefreshUI has run.
    /// </summary>
    public void ClearUI()
    {
        inviteFriendButton.Interactable = false;
        invitationsLeftText.Text = "";
    }

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += OnBackButtonPress;
        inviteFriendButton.Clicked += HandleOnInviteFriendsButtonClick;
        swipeRefresh.OnRefresh += SwipeRefresh_OnRefresh;
        // Undoes the three subscriptions above when the screen is deactivated; without it,
        // enabling the screen again would leave each handler attached twice.
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= OnBackButtonPress;
            inviteFriendButton.Clicked -= HandleOnInviteFriendsButtonClick;
            swipeRefresh.OnRefresh -= SwipeRefresh_OnRefresh;
        });
    }

    private void SwipeRefresh_OnRefresh(Action? done) => Refresh(done).Forget();

    private async Task Refresh(Action? done)
    {
        await RefreshUI().Logged("Caught an exception while refereshing UI: {0}");
        done?.Invoke();
    }

    private async Task RefreshUI()
    {
        // The button is on while the counts are fetched, and stays on if the answer is a failure;
        // in this method only counts that came can switch it off.
        inviteFriendButton.Interactable = true;
        var result = await Referrals.GetCreatedReferrals(PlayerId, Cts);
        if (result.HandleFailure())
            return;

        var created =
            result.Content ?? throw new InvalidOperationException("The referrals created came without their list.");

        // Either count at five switches the button off. The text follows the 24 hour count alone:
        // 2 created gives 5 - 2 = 3 left, and 7 gives -2, which Max raises to 0.
        inviteFriendButton.Interactable =
            created.ReferralsCreatedInLast24Hours < MAX_DAILY_REFERRALS_CREATED
            && created.Referrals.Length < MAX_DAILY_REFERRALS_CREATED;
        invitationsLeftText.Text = Texts.Format(
            "invitation.referral",
            Math.Max(MAX_DAILY_REFERRALS_CREATED - created.ReferralsCreatedInLast24Hours, 0)
        );
    }

    private void HandleOnInviteFriendsButtonClick() => _invitation.Send(SendInvitation).Forget();

    private async Task SendInvitation()
    {
        if (GameSession.Configuration.GetConfig<ReferralConfig>() is not { } config)
        {
            Popups.ShowInfo($"{Texts.Get("invalid.referral.config")}!");
            return;
        }

        // The button is off from here on, so each way out below has to switch it on again, itself
        // or through the refresh, whose RefreshUI begins by doing so.
        inviteFriendButton.Interactable = false;
        var referralId = Guid.NewGuid().ToString();
        HttpResponse<CreateReferralErrorCode> created;
        try
        {
            created = await Referrals.CreateReferral(PlayerId, referralId, Cts);
        }
        catch (Exception exception)
        {
            var text = $"Caught an exception while creating referral link on the server: {exception}";
            Log.Error(text);
            Popups.ShowInfo(text);
            inviteFriendButton.Interactable = true;
            return;
        }

        if (created.HandleFailureWithoutContent())
        {
            swipeRefresh.RefreshProgrammatically();
            return;
        }

        string link;
        try
        {
            link = InvitationLink(config, referralId);
        }
        catch (Exception exception)
        {
            var text =
                $"Caught an exception while getting firebase long dynamic link: {(exception.InnerException ?? exception).Message}";
            Log.Error(text);
            Popups.ShowInfo(text);
            inviteFriendButton.Interactable = true;
            return;
        }

        // A failed shortening is only logged: shortLink stays null and the long link goes out
        // instead, as the referral already exists on the server.
        string? shortLink = null;
        try
        {
            shortLink = (await Runtime.Get<IDeepLinks>().ShortenLink(new Uri(link))).AbsoluteUri;
        }
        catch (Exception exception)
        {
            Log.Error(
                $"Caught an exception while shortening referral link: {(exception.InnerException ?? exception).Message}"
            );
        }

        inviteFriendButton.Interactable = true;
        inviteFriends.Invite(shortLink ?? link);
        swipeRefresh.RefreshProgrammatically();
    }

    /// <summary>The long link that opens the game, or its store page, on the friend's phone.</summary>
    /// <exception cref="UriFormatException">A prefix of the catalogue is no web address.</exception>
    private static string InvitationLink(ReferralConfig config, string referralId)
    {
        // The target has a query of its own, so it is escaped before it becomes the value of link:
        // its ?referralId= turns into %3FreferralId%3D and stays out of the outer query. Trimming
        // the domain's slash before adding one leaves a single slash, whether or not the prefix
        // ended in one.
        var target = new Uri($"{config.FirebaseDynamicLinkBaseLinkPrefix}?referralId={referralId}");
        var domain = new Uri(config.FirebaseDynamicLinkURIPrefix);
        return $"{domain.AbsoluteUri.TrimEnd('/')}/?link={Uri.EscapeDataString(target.AbsoluteUri)}"
            + $"&apn={BuildInfo.AppIdentifier}&ibi={BuildInfo.AppIdentifier}";
    }
}
