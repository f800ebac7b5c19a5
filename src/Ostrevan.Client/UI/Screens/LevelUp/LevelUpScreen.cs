/*
 * Takes the new level from the payload, shows it, and remembers that the player has seen it.
 * OnWillEnter keeps the payload and passes it to Fill, which writes the labels and starts the
 * animations. Claim leads back to the dashboard and may then queue the level's offer. Leaving or
 * destroying the screen records the level through RememberSeen.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Shop;

namespace Ostrevan.Client.UI.Screens.LevelUp;

/// <summary>Celebrates a new level and names what it brings.</summary>
public sealed partial class LevelUpScreen : ScreenCanvas
{
    private const string PLAYER_LEVEL_LEVEL_UP_KEY = "PLAYER_LEVEL_LEVEL_UP";
    /// <summary>
    /// The wait between starting the slide to the dashboard and queueing the offer.
    /// </summary>
    private const double OfferDelaySeconds = 0.5;

    /// <summary>
    /// Null until a valid payload arrives, which is why RememberSeen and Claim test it first.
    /// </summary>
    private ScreenPayload? _payload;

    /// <summary>
    /// A missing payload is logged and one of another type is passed over silently; both leave the
    /// labels and _payload as they were.
    /// </summary>
    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        if (payload is null)
            Log.Error("No payload!");
        if (payload is not ScreenPayload levelUp)
            return;

        _payload = levelUp;
        PreferenceStore.Current.SetString(PLAYER_LEVEL_LEVEL_UP_KEY, $"{levelUp.Level}");
        Fill(levelUp);
    }

    public override void OnExit()
    {
        base.OnExit();
        RememberSeen();
    }

    /// <summary>
    /// Covers a screen destroyed without OnExit; when both run, the same level is simply written
    /// twice.
    /// </summary>
    protected override void OnDestroy() => RememberSeen();

    private void Fill(ScreenPayload levelUp)
    {
        Service<IOnboardingService>()
            .OnboardingInputModule?.AddInteractableObjects(
                [.. claimButton.Object.SelfAndDescendants(includeInactive: true)],
                null
            );
        // Literal keeps markup in a nickname from being read as tags.
        playerName.Text = Markup.Literal(Service<IUserProfileService>().PlayerNickname);
        limitValue.Text = Numbers.Cash(levelUp.CashLimit);
        // Home counts the VIP's room in the limit; the level's own figure says what it adds.
        var vipRoom = Service<IUserProfileService>().PlayerLevel?.CashTankBonusFromVip ?? 0;
        // With a limit of 1000 and 200 from VIP, this label says 1200 while limitValue stays at
        // 1000.
        limitWithVip.SetActive(vipRoom > 0);
        limitWithVip.Text = Texts.Format("level.up.cash.limit.vip", Numbers.Cash(levelUp.CashLimit + vipRoom));
        coinBonusValue.Text = $"<sprite=0>{levelUp.CoinsBonus}";
        avatarWithFrame.Setup(
            levelUp.PlayerDetails.Avatar,
            levelUp.PlayerDetails.FrameID,
            levelUp.Level,
            setupLevelCircle: false
        );
        starsAnimationController.StartAnimation();
        avatarAnimationController.StartAnimation(levelUp.Level);
        starOneAnimation.Animate();
        starTwoAnimation.Animate();
    }

    /// <summary>
    /// The offer needs at least one reward and the onboarding's consent, which is asked after the
    /// wait, when the popup would appear.
    /// </summary>
    private async Task Claim()
    {
        Screens.SlideBackTo(ScreenIdentifier.Dashboard);
        await Wait.Seconds(OfferDelaySeconds);
        if (
            _payload is { LevelUpIAP: { Rewards.Length: > 0 } offer }
            && !Service<IOnboardingService>().Forbids(DistractionId.LEVEL_UP_OFFER_POPUP)
        )
            Popups.EnqueuePopup(PopupIdentifier.LevelUpOffer, new LevelUpOfferPopup.Payload(offer, _payload.Level));
    }

    private void RememberSeen()
    {
        if (_payload is not null)
            Settings.SetValue(ISettingsService.LAST_LEVEL_UP_SCREEN_OPENED, (int)_payload.Level);
    }

    public sealed class ScreenPayload(
        LevelUpIAP? levelUpIAP,
        long level,
        decimal cashLimit,
        decimal coinsBonus,
        PlayerDetails details
    ) : IScreenPayload
    {
        /// <summary>The offer of the new level, if there is one.</summary>
        public LevelUpIAP? LevelUpIAP => levelUpIAP;
        public long Level => level;
        public decimal CashLimit => cashLimit;
        public decimal CoinsBonus => coinsBonus;

        /// <summary>The player's avatar and frame.</summary>
        public PlayerDetails PlayerDetails => details;
    }
}
