/*
 * Loads another player's profile and fills the screen with it. OnWillEnter empties the widgets,
 * then OnEnter settles which payload to use and starts a refresh through swipeRefresh, whose
 * handler runs RefreshUI. RefreshUI fetches the player's record first, then the ranking values,
 * the property count and the land valuation together, and last the friendship status. The payload
 * is shared state: the record is stored in it, the bio is read back from it, and it is passed on
 * to the portfolio screen as the way back.
 */
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.Leaderboards;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>Another player's public profile: picture, name, bio, values and holdings, and the way to their portfolio.</summary>
public sealed partial class OtherPlayerProfileScreen : ScreenCanvas
{
    public const string MascotText = "???";

    private Payload? payload;
    private bool _selfGuest;
    private bool _isOtherPlayerGuest;

    /// <summary>
    /// Turns true when a run of RefreshUI reaches its end; a run that stops earlier leaves it as it
    /// was.
    /// </summary>
    public bool IsPopulated { get; private set; }

    /// <summary>The accounts under which the mascot plays, whose figures are a secret.</summary>
    public static bool IsOrwickAccount(string? playerId) =>
        GetConfig<OrwickAccountConfig>()?.AccountIds.Contains(playerId ?? "", StringComparer.Ordinal) == true;

    public override void OnWillEnter(IScreenPayload? screenPayload)
    {
        base.OnWillEnter(screenPayload);
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        // Coming back from registration brings no payload: the player is still the one kept.
        payload = KeepPayload(screenPayload, payload, inWords: true, logsError: true);
        if (payload is not null)
            swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        // Cleared so that an opening animation which ends after leaving doesn't enable the buttons
        // again.
        _friendOptionsActive = false;
        friendshipAnimatedButton.ResetButton();
        blockingAnimatedButton.ResetButton();
    }

    // The device's back key does nothing here: only the toolbar's back button leaves the profile.
    private void Toolbar_OnBackButtonClick(object? sender, EventArgs e)
    {
        // The stored screen is used only together with a payload for it. A payload made with tab
        // index 2 names the Dashboard but carries no such payload, so back leads to the rankings
        // at tab 2; with no payload at all, the tab is 0.
        if (payload?.ScreenToGoBackToPayload is { } back)
            Screens.SlideBackTo(payload.ScreenToGoBackTo, back);
        else
            Screens.SlideBackTo(
                ScreenIdentifier.Leaderboards,
                new LeaderboardsScreen.Payload(payload?.LeaderboardTabIndexToGoBackTo ?? 0, false, false)
            );
    }

    protected override void OnEnable()
    {
        // Stays off until RefreshUI knows the tie or finds a guest, as a tap before that would
        // open a menu without actions.
        friendOptionsButton.SetInteractable(false);
        toolbar.OnBackButtonClick += Toolbar_OnBackButtonClick;
        swipeRefresh.OnRefresh += SwipeRefresh_OnRefreshAsync;
        portfolioButton.Clicked += HandlePortfolioButtonClick;
        HookFriendOptions();
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= Toolbar_OnBackButtonClick;
            swipeRefresh.OnRefresh -= SwipeRefresh_OnRefreshAsync;
            portfolioButton.Clicked -= HandlePortfolioButtonClick;
        });
    }

    private void SwipeRefresh_OnRefreshAsync(Action done) => ProfileParts.Reload(RefreshUI, done).Forget();

    /// <summary>Everything on the screen, from the player's record onwards.</summary>
    private async Task RefreshUI()
    {
        // Catches a missing payload and an empty ID alike, such as one made from an OtherPlayer
        // whose PlayerId is null, which becomes an empty string.
        if (payload is not { PlayerID.Length: > 0 } shown)
        {
            Log.Error("Player data and player ID is null. Cannot setup screen.");
            return;
        }

        // Both are read once, so that every request of this run concerns the same player and the
        // same cancellation, even if the payload field changes during an await.
        var (cts, id) = (Cts, shown.PlayerID);
        if (!(await Service<IUserProfileService>().GetPlayerById(id, cts)).TryGetContent(out var player))
            return;

        // Must come before SetupBoardSection, which takes the bio from the payload's record.
        shown.OtherPlayer = player;
        var isMascot = IsOrwickAccount(id);
        if (player.Avatar is { AvatarID: null or "", PhotoURL: null or "" } && shown.Avatar is { } passed)
            player.Avatar = passed;
        avatarWithFrame.Setup(player.Avatar, player.FrameId, player.Level);
        // A blank nickname leaves the label as it is, which after ClearUI means empty.
        if (!string.IsNullOrWhiteSpace(player.Nickname))
            playerNameText.Text = Markup.Literal(player.Nickname);
        SetupBoardSection(string.IsNullOrWhiteSpace(player.Bio) ? null : player.Bio);
        joinedText.Text = ProfileParts.Date(player.Joined);
        if (isMascot)
            SetVisibleFriendsButton(false);
        if (string.IsNullOrWhiteSpace(id))
            return;

        // The three calls start before any is awaited, so the wait is about as long as the
        // slowest, not the sum.
        var details = Service<ILeaderboardsService>().GetPlayerDetails(id, cts);
        var count = Service<IPortfolioService>().GetPropertiesCountInPlayerPortfolio(id, cts);
        var valuation = Service<IQuendrixService>().GetPlayerValuation(id, cts);
        await Task.WhenAll(details, count, valuation).Wanted(cts);

        ShowValues(await details, isMascot);
        ShowCounts(await count, await valuation, isMascot);
        _selfGuest = StoredIdentity.Current.IsGuest;
        _isOtherPlayerGuest = player.IsGuest;
        if (!isMascot)
        {
            SetVisibleFriendsButton(true);
            // With a guest on either side the status isn't requested, yet the options button is
            // enabled, because its tap explains the matter.
            var isGuestOnEitherSide = _selfGuest || _isOtherPlayerGuest;
            // A failed status leaves the options shut, so that no action of an earlier player survives.
            var hasStatus = isGuestOnEitherSide || await GetFriendsStatus();
            friendOptionsButtonImageOverlay.SetActive(isGuestOnEitherSide);
            friendOptionsButton.SetInteractable(hasStatus && !cts.IsCancellationRequested);
        }
        _isActionInProgress = false;
        IsPopulated = true;
    }

    private void ShowValues(
        HttpResponseWithContent<
            Models.Leaderboards.PlayerDetails,
            Services.Leaderboards.GetPlayerDetailsErrorCode
        > details,
        bool isMascot
    )
    {
        string[] shown;
        if (isMascot)
            shown = [MascotText, MascotText, MascotText];
        else if (details.ErrorCode == Services.Leaderboards.GetPlayerDetailsErrorCode.PlayerNotInRanking)
        {
            // Only a player outside the ranking is logged here; other failures show the same
            // unknown marks in the last branch.
            Log.Error($"Error: {details.UserFacingErrorMessage} in OtherPlayerProfileScreen.");
            shown = [ProfileParts.Unknown, ProfileParts.Unknown, ProfileParts.Unknown];
        }
        else if (details.TryGetContent(out var values))
            shown =
            [
                Numbers.Cash(values.EmpireValue),
                Numbers.Cash(values.PropertyValue),
                Numbers.Cash(values.LandValue),
            ];
        else
            shown = [ProfileParts.Unknown, ProfileParts.Unknown, ProfileParts.Unknown];

        (empireValueText.Text, propertyValueText.Text, landValueText.Text) = (shown[0], shown[1], shown[2]);
    }

    private void ShowCounts(
        HttpResponseWithContent<long, GetPropertiesCountInPlayerPortfolioErrorCode> count,
        HttpResponseWithContent<Models.Lands.PlayerValuation, GetPlayerValuationErrorCode> valuation,
        bool isMascot
    )
    {
        if (isMascot)
        {
            propertiesCountText.Text = landsCountText.Text = MascotText;
            return;
        }
        // A failed answer leaves its label alone: empty after ClearUI, or the earlier figure after
        // a pull to refresh. The two counts fail independently.
        if (!count.HandleFailure())
            propertiesCountText.Text = $"{count.Content}";
        if (valuation.TryGetContent(out var lands))
            landsCountText.Text = $"{lands.LandsCount}";
    }

    /// <summary>Empties what showed the last player, so that nothing of theirs is seen beside the next.</summary>
    private void ClearUI()
    {
        IsPopulated = false;
        avatarWithFrame.Reset();
        playerNameText.Text = empireValueText.Text = propertyValueText.Text = landValueText.Text = "";
        boardText.Text = joinedText.Text = "";
        propertiesCountText.Text = landsCountText.Text = "";
        ClearFriendsState();
    }

    /// <summary>
    /// The argument decides only whether there is a bio; the text itself comes from the payload, so
    /// the two must belong to the same player.
    /// </summary>
    private void SetupBoardSection(string? playerBoardText) =>
        boardText.Text = string.IsNullOrEmpty(playerBoardText)
            ? ""
            : Markup.Literal(payload?.OtherPlayer?.Bio, keepsLines: true);

    /// <summary>The two action buttons wait out of sight, under the options button, until it opens.</summary>
    private void SetVisibleFriendsButton(bool visible)
    {
        friendOptionsButton.SetActive(visible);
        if (visible)
        {
            // For registered players GetFriendsStatus follows, and Apply hides both buttons again
            // until the menu opens.
            friendshipAnimatedButton.Show();
            blockingAnimatedButton.Show();
        }
        else
        {
            friendshipAnimatedButton.Hide();
            blockingAnimatedButton.Hide();
        }
    }

    /// <summary>
    /// Passing the current payload along lets the portfolio return to this player, with the
    /// profile's own way back still in it.
    /// </summary>
    private void HandlePortfolioButtonClick()
    {
        if (payload is not null)
            Screens.SlideTo(
                ScreenIdentifier.LeaderboardsPlayerPortfolio,
                new LeaderboardsPlayerPortfolioScreen.Payload(
                    payload.PlayerID,
                    ScreenIdentifier.OtherPlayerProfile,
                    payload
                )
            );
    }
}
