/*
 * Lays out the VIP screen as a background picture under three variants that share one area: the
 * tier table, the free pass and the failure message. The template's builder runs on an existing
 * screen, calls Offer, FreePass and Failure, and stores the parts that change later in the
 * screen's fields through As. The other half of the class then fills those parts, shows one
 * variant at a time and fades it in. The columns and benefit lines are made by field initializers,
 * so they exist before the builder places them.
 */
using Ostrevan.Client.Models.Vip;

namespace Ostrevan.Client.UI.Screens.Vip;

public sealed partial class VIPScreen
{
    /// <summary>
    /// The builder starts with this picture; AssignContent picks between the two on each refresh,
    /// by whether the payload names a free bundle.
    /// </summary>
    private readonly Sprite? offerBackground = Sprite.Load("backdrops/violet_tall");
    private readonly Sprite? onboardingOfferBackground = Sprite.Load("backdrops/teal_tall");

    /// <summary>
    /// The fade group wraps the variants but not the background image, so the picture stays visible
    /// while the content is at zero alpha.
    /// </summary>
    [RegisterAs(ScreenIdentifier.VIP)]
    public static readonly Template<VIPScreen> Template = new(
        "VIPScreen",
        screen =>
            Ui.Screen(
                    new Image
                    {
                        IsPicture = true,
                        Fit = SpriteFit.Cover,
                        Sprite = screen.offerBackground,
                    }
                        .Fill()
                        .As(out screen.backgroundImage),
                    Ui.Area(
                            screen.Offer().As(out screen.vipOfferWrapper),
                            screen.FreePass().As(out screen.vipOnboardingOfferWrapper),
                            screen.Failure().As(out screen.failureWrapper)
                        )
                        .Grow()
                        .Fadable(out screen.contentCanvasGroup)
                )
                .With(new Clip())
    );

    /// <summary>
    /// The role colours both the crown and the wash behind the column, and the tier given here is
    /// the key by which AssignContent looks up the column's values.
    /// </summary>
    private readonly SubscriptionTier goldenTier = SubscriptionTier.Create(VipTier.Gold, Role.Coins);
    private readonly SubscriptionTier platinumTier = SubscriptionTier.Create(VipTier.Platinum, Role.SecondaryText);
    private readonly SubscriptionTier diamondTier = SubscriptionTier.Create(VipTier.Diamond, Role.Info);
    private readonly SubscriptionTier baronTier = SubscriptionTier.Create(VipTier.Baron, Role.Negative);
    private readonly SubscriptionTier emperorTier = SubscriptionTier.Create(VipTier.Emperor, Role.Vip);

    /// <summary>
    /// These lines belong to the free pass variant and have no text until ShowGoldBenefits sets it
    /// from the Gold tier.
    /// </summary>
    private readonly VipBonusElement rentBoostElement = VipBonusElement.Create(VipFeature.RentBoost);
    private readonly VipBonusElement costsDecreaseElement = VipBonusElement.Create(VipFeature.CostDecrease);
    private readonly VipBonusElement paperworkTimeReductionElement = VipBonusElement.Create(
        VipFeature.PaperworkTimeReduction
    );
    private readonly VipBonusElement biggerCashTankElement = VipBonusElement.Create(VipFeature.BiggerCashTank);
    /// <summary>
    /// Despite its name this line shows free bidding alone; offers from the portfolio have the next
    /// line.
    /// </summary>
    private readonly VipBonusElement freeBiddingAndOffersElement = VipBonusElement.Create(VipFeature.FreeBidding);
    private readonly VipBonusElement offersFromPortfolioElement = VipBonusElement.Create(VipFeature.PortfolioOffers);
    private readonly VipBonusElement blockingOffersElement = VipBonusElement.Create(VipFeature.BlockingOffers);

    /// <summary>
    /// Left to right order of the table. Each read makes a new array over the same five columns, so
    /// filling them through it changes what is on screen.
    /// </summary>
    private SubscriptionTier[] TierPanes => [goldenTier, platinumTier, diamondTier, baronTier, emperorTier];

    /// <summary>
    /// These fields are null until the template's builder has run, so nothing may touch them from a
    /// constructor or an initializer.
    /// </summary>
    private Image backgroundImage;
    private CanvasGroup contentCanvasGroup;
    private SceneObject vipOfferWrapper;
    private SceneObject vipOnboardingOfferWrapper;
    private SceneObject failureWrapper;
    /// <summary>
    /// Sits inside buttonsWrapper next to closeButton. SetUpButtons shows one of the two, and
    /// hiding buttonsWrapper hides both.
    /// </summary>
    private SceneObject bottomBuySectionWrapper;
    private SceneObject buttonsWrapper;
    private Label priceText;
    private TextButton closeButton;

    private static SceneObject Headline(string art, string titleKey, string textKey) =>
        Ui.Column(
                Ui.Art(art, 104),
                Ui.Text(titleKey, TextStyle.Hero with { Size = 26, Role = Role.OnDark }).Centered(),
                Ui.Text(textKey, TextStyle.Body with { Role = Role.OnDark }).Centered()
            )
            .Gap(4)
            .Pad(20, Ui.Gap);

    /// <summary>
    /// Takes its rows from VipFeature.All and its heights from SubscriptionTier, so that each name
    /// lines up with its value. The top padding of 54 stands in for the head of the columns, and
    /// the list grows to take the width they leave.
    /// </summary>
    private static SceneObject FeatureNames() =>
        Ui.Lines([
                .. VipFeature.All.Select(feature =>
                    Ui.Row(Ui.Text(feature.LabelKey, TextStyle.Chip with { Lines = 2, Shrinks = false }))
                        .Height(SubscriptionTier.RowHeight)
                ),
            ])
            .Pad(0, SubscriptionTier.HeadHeight, 0, 0)
            .Grow();

    /// <summary>
    /// The footer holds both button sets at once, because whether VIP is already active is known
    /// only when SetUpButtons has its answer.
    /// </summary>
    private SceneObject Offer() =>
        Ui.Lines(
            Ui.Page(
                Headline("rewards/vip", "vip.screen.title", "vip.screen.text"),
                Ui.Row([FeatureNames(), .. TierPanes]).Gap(2).Pad(10, Ui.Gap, Ui.Gap, Ui.Gap).OnCard()
            ),
            Ui.Footer(
                    Ui.Column(
                            Ui.Label(TextStyle.Title).Centered().As(out priceText),
                            Ui.QuietButton("vip.screen.no.thanks").Named("NoThanksButton").OnClick(Leave)
                        )
                        .As(out bottomBuySectionWrapper),
                    Ui.Button("vip.screen.close", Role.Vip).Named("CloseButton").OnClick(Leave).As(out closeButton)
                )
                .Named("ButtonsWrapper")
                .As(out buttonsWrapper)
        );

    /// <summary>
    /// Its footer lies outside buttonsWrapper, so the VIP status does not affect it. The button
    /// only moves on to the shop, since the bundle is claimed before this variant is shown.
    /// </summary>
    private SceneObject FreePass() =>
        Ui.Lines(
            Ui.Page(
                Headline("rewards/vip", "vip.screen.free.title", "vip.screen.free.text"),
                Ui.Card(
                        rentBoostElement,
                        costsDecreaseElement,
                        paperworkTimeReductionElement,
                        biggerCashTankElement,
                        freeBiddingAndOffersElement,
                        offersFromPortfolioElement,
                        blockingOffersElement
                    )
                    .Gap(10)
                    .Pad(16)
            ),
            Ui.Footer(Ui.PositiveButton("vip.screen.free.continue").Named("FreeClaimVipButton").OnClick(GoToShop))
        );

    /// <summary>
    /// Shown when a free bundle could not be claimed or there are no tiers to list its benefits
    /// from; a failed load of the plain offer still shows the table.
    /// </summary>
    private SceneObject Failure() =>
        Ui.Lines(
            Headline("orwick/sad", "vip.screen.failed.title", "vip.screen.failed.text").Justify(Align.Center).Grow(),
            Ui.Footer(Ui.Button("vip.screen.close").Named("LeaveButton").OnClick(Leave))
        );
}
