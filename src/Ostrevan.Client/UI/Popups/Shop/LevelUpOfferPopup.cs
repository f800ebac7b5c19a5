/*
 * Builds the level-up offer popup, fills its bonus lines from the offer's rewards and starts the
 * purchase. The template assigns the controls; Setup then stores the offer in _iap, which the
 * other methods read. SetBonuses gives each line a reward or hides it, and OnShow runs it too on
 * the stored offer. A tap on the buy button goes to the store if the offer is purchasable, raises
 * OnBuyButtonClick, may start a skill report and closes the popup without waiting for the outcome.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Skills;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>The bundle that a new level brings, line by line. Its buy button only reports the offer to whoever opened it.</summary>
public sealed partial class LevelUpOfferPopup : Popup<LevelUpOfferPopup.Payload>
{
    /// <summary>
    /// Goes whole to the larger star's animation and halved, as 12, to the smaller one's.
    /// </summary>
    private const float StarSeconds = 24;

    /// <summary>
    /// The build step fills the popup's control fields through its out arguments, so none of them
    /// may be used before it has run.
    /// </summary>
    [RegisterAs(PopupIdentifier.LevelUpOffer)]
    public static readonly Template<LevelUpOfferPopup> Template = new(
        "LevelUpOfferPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Coins,
                Ui.Overlay(
                        Ui.Art("common/star", 150)
                            .Named("StarOne")
                            .Colored(Role.OnDark, 0.35f)
                            .Pin(Anchor.Center)
                            .With(
                                new StarCircleAnimation(StarSeconds, rotateCounterClockwise: true),
                                out popup.starOneAnimation
                            ),
                        Ui.Art("common/star", 110)
                            .Named("StarTwo")
                            .Colored(Role.OnDark, 0.5f)
                            .Pin(Anchor.Center)
                            .With(new StarCircleAnimation(StarSeconds / 2), out popup.starTwoAnimation),
                        Ui.Art("rewards/coins5", 104).Pin(Anchor.Center)
                    )
                    .Size(150),
                Ui.Label(TextStyle.Heading)
                    .Centered()
                    .Named("LevelUpOfferText")
                    .AlignSelf(Align.Center)
                    .Set(title => popup.levelUpOfferTextRT = title.Rect)
                    .As(out popup.levelUpOfferText),
                Ui.Lines(
                        LevelUpOfferBonus.Create("CoinsBonus", null).As(out popup.CoinsBonus),
                        LevelUpOfferBonus.Create("CashBonus", "common/cash").As(out popup.CashBonus),
                        LevelUpOfferBonus.Create("SkillBonus", "rewards/all_skills").As(out popup.SkillBonus),
                        LevelUpOfferBonus
                            .Create("SilverTicketBonus", "rewards/ticket_silver")
                            .As(out popup.SilverTicketBonus),
                        LevelUpOfferBonus.Create("GoldTicketBonus", "rewards/ticket_gold").As(out popup.GoldTicketBonus)
                    )
                    .Gap(6)
                    .Named("Bonuses")
                    .As(out popup.layoutGroupRT),
                Ui.PositiveButton("level.up.offer.buy")
                    .Named("BuyButton")
                    .OnClick(popup.HandleBuyButtonClick)
                    .As(out popup.buyButton),
                Ui.CloseButton(popup).Pin(Anchor.TopRight, -4, -4)
            )
    );

    /// <summary>
    /// Created without art, because a coin reward's text starts with its own sprite.
    /// </summary>
    private LevelUpOfferBonus CoinsBonus = null!;
    private LevelUpOfferBonus CashBonus = null!;
    private LevelUpOfferBonus SkillBonus = null!;
    private LevelUpOfferBonus SilverTicketBonus = null!;
    /// <summary>
    /// Shares one ticket reward with SilverTicketBonus, so at most one of the two lines is shown.
    /// </summary>
    private LevelUpOfferBonus GoldTicketBonus = null!;
    private SceneObject layoutGroupRT = null!;
    private TextButton buyButton = null!;
    private Label levelUpOfferText = null!;
    /// <summary>
    /// The rectangle of levelUpOfferText, kept so that Setup can fix its width once the text is
    /// known.
    /// </summary>
    private UiRect levelUpOfferTextRT = null!;
    private StarCircleAnimation starOneAnimation = null!;
    private StarCircleAnimation starTwoAnimation = null!;
    /// <summary>
    /// Null until Setup has run, so its readers allow for null.
    /// </summary>
    private IAP? _iap;

    /// <summary>
    /// Raised on a tap whether or not the offer is purchasable, and before the outcome of a
    /// purchase is known.
    /// </summary>
    public event Action<IAP>? OnBuyButtonClick;

    /// <summary>
    /// Ignores its argument and redraws from _iap; with no offer stored yet, SetBonuses returns at
    /// once.
    /// </summary>
    public override void OnShow(object? payload) => SetBonuses();

    public override void ClosePopup()
    {
        if (!IsDestroyed)
            OfferEvents.Send("close_offer", _iap);
        base.ClosePopup();
    }

    /// <summary>
    /// Stores the offer first, since SetBonuses takes it from _iap and not from the payload. The
    /// title and stars are set up even without an offer, but the display events need one.
    /// </summary>
    protected override void Setup(Payload payload)
    {
        _iap = payload.Iap;
        SetBonuses();
        if (_iap is not null)
        {
            OfferEvents.Send("displayed_offer", _iap, Screens.CurrentScreenReference?.ID);
            LimitedOfferAnalyticsLogger.LogAnalyticsEventFor(_iap, "limited_offer_display");
        }

        // Two lines, as wide as the second one with the space that starts it.
        var offer = $" {Texts.Get("level.up.offer")}";
        levelUpOfferText.Text = $"{Texts.Get("special")}\n{offer}";
        // Measures the second line alone, so a longer first line does not widen the label.
        levelUpOfferTextRT.FixedWidth = levelUpOfferText.PreferredWidth(offer);
        starOneAnimation.Animate();
        starTwoAnimation.Animate();
    }

    /// <summary>
    /// LimitedOfferAnalyticsLogger hears of the close from here, while ClosePopup sends the same
    /// event name through OfferEvents.
    /// </summary>
    protected override void OnDisable()
    {
        if (_iap is not null)
            LimitedOfferAnalyticsLogger.LogAnalyticsEventFor(_iap, "close_offer");
    }

    private void SetBonuses()
    {
        // Without an offer, or with null or empty rewards, the lines stay as they are.
        if (_iap is not { Rewards.Length: > 0 } offer)
            return;

        Show(CoinsBonus, offer.GetRewardOfType(RewardType.coin));
        Show(CashBonus, offer.GetRewardOfType(RewardType.cash));

        // Skill rewards are counted against the catalogue to choose one line for them all. With 5
        // skills catalogued, 5 rewards show the all-skills text, 2 show a single skill reward, and
        // 0 hide the line. The test for more than 0 matters when the catalogue is empty, as 0 >= 0
        // would otherwise count as all skills.
        var skills = offer.Rewards.Count(reward => reward.RewardType == RewardType.skill);
        var catalogued = GetConfig<SkillsConfig>().PlayerSkills.Count;
        Show(
            SkillBonus,
            skills >= catalogued && skills > 0 ? new IAPReward(RewardType.allSkills)
                : skills > 0 ? offer.GetRewardOfType(RewardType.skill)
                : null
        );

        // A missing ticket, or a subtype other than silver or gold, hides both lines. The text
        // then goes to the silver line, where null changes nothing.
        var ticket = offer.GetRewardOfType(RewardType.tickets)?.BundleTicket;
        SilverTicketBonus.SetActive(ticket?.Subtype == "silver");
        GoldTicketBonus.SetActive(ticket?.Subtype == "gold");
        (ticket?.Subtype == "gold" ? GoldTicketBonus : SilverTicketBonus).SetTicketBonus(ticket);
    }

    /// <summary>
    /// A null reward only hides the line, so SetBonusValue is never given null from here and the
    /// line keeps its former Reward.
    /// </summary>
    private static void Show(LevelUpOfferBonus line, IAPReward? reward)
    {
        line.SetActive(reward is not null);
        if (reward is not null)
            line.SetBonusValue(reward);
    }

    /// <summary>
    /// The purchase is started before the event is raised, and the popup closes even when no offer
    /// is stored.
    /// </summary>
    private void HandleBuyButtonClick()
    {
        if (_iap is { } offer)
        {
            // The bundle is paid for in the device's store, which says itself how the purchase went.
            if (offer.IsPurchasable)
                Runtime.Get<IStore>().Purchase(offer.ProductId);
            Log.Guard(() => OnBuyButtonClick?.Invoke(offer));
        }
        // Read before the popup closes. The line must be active because a hidden one can still
        // hold an earlier reward.
        if (SkillBonus.Object.IsActive && SkillBonus.Reward is { } skill)
            ReportSkill(skill).Forget();
        ClosePopup();
    }

    /// <summary>Runs on after the popup has closed, which the buy button does at once.</summary>
    private static async Task ReportSkill(IAPReward skill)
    {
        // The request is made with ViewRequests.Untied, as the popup is closed while the answer is
        // awaited.
        var costs = await Service<ISkillsService>().GetSkillUpgradeCost(ViewRequests.Untied);
        if (costs.HandleFailure())
            return;

        // Missing content counts as an empty list, and a skill without an entry in it sends no
        // event. The level sent is the entry's CurrentLevel, not the reward's PlusLevels.
        if (Array.Find(costs.Content ?? [], cost => cost.ID == skill.SkillName) is { } cost)
            Track.Event(
                "buy_skill",
                ("skill_id", skill.SkillName),
                ("skill_lvl_purchased", cost.CurrentLevel),
                ("player_current_level", Service<IUserProfileService>().Level)
            );
    }
}
