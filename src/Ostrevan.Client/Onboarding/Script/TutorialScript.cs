using System.Numerics;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Requirements;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickId;
using static Ostrevan.Client.Onboarding.RestrictedFeatureId;

namespace Ostrevan.Client.Onboarding.Script;

/// <summary>
/// How Orwick leads a new player through the game, stage by stage: a first purchase, rent, the wallet, the agent, the
/// marketplace, the bank, boosts, offers, coins, skills and upgrades. Each stage unlocks a little more of the menu; the
/// last one unlocks it all.
/// </summary>
internal static partial class TutorialScript
{
    /// <summary>The way the player is told that only the highlighted thing answers for now.</summary>
    private const string Refused = "tutorial.tap.highlighted";

    /// <summary>The home screen's tab with the rent on it.</summary>
    private const int EmpireTabIndex = 1;

    /// <summary>The buying screen's tab with the agent on it.</summary>
    private const int AgentTabIndex = 1;

    /// <summary>The time that the menu takes to slide open, and a little more.</summary>
    private const int DrawerSettling = 250;

    /// <summary>The time that a tab's page or a screen takes to slide into view, and a little more.</summary>
    private const int PageSettling = 450;

    /// <summary>The time that a popup takes to grow into place, and a little more.</summary>
    private const int PopupSettling = 350;

    /// <summary>
    /// As <see cref="PageSettling"/>, for a screen that grows once what it asked for on its way in has come, and is then
    /// scrolled past its end and springs back to it.
    /// </summary>
    private const int ScrolledPageSettling = 1500;

    private static readonly Vector2 AboveBottom = new(0, 36);
    private static readonly Vector2 BelowToolbar = new(0, -560);
    private static readonly Vector2 OverTheMap = new(0, -360);
    private static readonly Vector2 AboveTheAgentSheet = new(0, 500);

    /// <summary>Over the stake on an offer's screen: clear of the offered cash above and of the answers below.</summary>
    private static readonly Vector2 AboveTheAnswers = new(0, 440);

    /// <summary>
    /// Just below the mascot, who stands at the screen's top edge: over the title and the strip beneath it, clear of the
    /// certificate or of the agent's map.
    /// </summary>
    private static readonly Vector2 UnderTheMascot = new(0, -380);

    /// <summary>
    /// The certificate's card, which the mascot and his words keep clear of where the screen leaves room above it. Where
    /// it does not, they stand on its foot, just above the buttons, so that its title, the owner and the share stay in
    /// sight.
    /// </summary>
    private static OnboardingObject Certificate =>
        new(By.NAME, "Certificate", parentName: "CertificateShareScreen(Clone)");

    private static readonly Vector2 AboveTheCertificateButtons = new(0, 252);

    /// <summary>What the player would rather not see while Orwick talks.</summary>
    private static readonly DistractionId[] Distractions =
    [
        DistractionId.ANNOUNCEMENT_POPUP,
        DistractionId.FLASH_OFFER_POPUP,
        DistractionId.HEADSTART_POPUP,
        DistractionId.CHAIN_OFFER_POPUP,
        DistractionId.MANAGER_EXPIRED_POPUP,
        DistractionId.LEVEL_UP_OFFER_POPUP,
        DistractionId.DRAGGABLE_MENU_DRAWER,
        DistractionId.PROPERTY_AGENT_VIEW,
        // The shop would open where the special events are while any run, and the player is sent to the bank.
        DistractionId.EVENT_OFFERS_TAB,
    ];

    private static ScreenStepRequirement Home => new(ScreenIdentifier.Dashboard);

    public static List<OnboardingStageConfig> Stages() =>
        [
            Stage(
                StageIdentifier.Intro,
                [],
                Say("welcome", Welcome, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    Before = [Milestone("onboarding_started", EventMilestoneCompletion.NOT_COMPLETE)],
                },
                Say("plan", Welcome_Talking, Home)
            ),
            Stage(
                StageIdentifier.BuyingFirstProperty,
                [BuyPropertiesFeature],
                [
                    .. ThroughMenu(MenuBuyPropertiesButton),
                    Say("diner", Chair, new ScreenStepRequirement(ScreenIdentifier.BuyProperties)) with
                    {
                        // A player who keeps the location back still finds the diner in the list.
                        Now =
                        [
                            new OnboardingRefreshNearbyWithoutPermissionAction(),
                            new OnboardingSelectOrwickOldRestaurantAction(),
                            OnlyTheMascot(),
                        ],
                    },
                    Guide(
                        "buy",
                        Thumbs_Up,
                        new OnboardingSelectOrwickOldRestaurantBuyButtonAction(),
                        new ScreenStepRequirement(ScreenIdentifier.BuyProperties)
                    ),
                    .. BuyingShares(confirm: "confirm"),
                    UntilThePaperworkRunsOut(
                        Tap(
                            "paperwork",
                            Documents,
                            ShortenPaperworkPropertyBoughtScreen,
                            atTop: true,
                            new ScreenStepRequirement(ScreenIdentifier.PropertyBought)
                        ) with
                        {
                            Speech = OverTheCard(Documents),
                            Settling = PageSettling,
                        },
                        then: "instant"
                    ),
                    UntilThePaperworkRunsOut(
                        Tap(
                            "instant",
                            Coins,
                            InstantFinishPaperworkButton,
                            atTop: true,
                            new OnboardingObjectRequriement(InstantFinishPaperworkButton)
                        ) with
                        {
                            Settling = PopupSettling,
                        },
                        then: "sure"
                    ),
                    UntilThePaperworkRunsOut(
                        Tap(
                            "sure",
                            Thumbs_Up,
                            ConfirmInstantFinishPaperwork,
                            atTop: true,
                            new OnboardingObjectRequriement(ConfirmInstantFinishPaperwork)
                        ) with
                        {
                            Settling = PopupSettling,
                        },
                        then: "bought"
                    ),
                    Say("bought", Proud, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                    {
                        After = [LetGo()],
                    },
                ]
            ),
            Stage(
                StageIdentifier.TaskBarExplanation,
                [BuyPropertiesFeature],
                Say("tasks", Info, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    After = [LetGo()],
                }
            ),
            Stage(
                StageIdentifier.FirstGetRent,
                [BuyPropertiesFeature],
                // A word before the button is lit: the Empire tab may still be on its way in, or be covered halfway by
                // the level-up screen that its refresh opens, and the hole is cut where the button is once the player
                // goes on.
                Say(
                    "earning",
                    OnboardingOrwickId.Cash,
                    Home,
                    new OnboardingTabRequirement(EmpireTabIndex, DashboardTabLayout),
                    new OnboardingNoPopupInstantiatedRequirement()
                ) with
                {
                    Before = [new OnboardingScrollToIncomeButtonAction()],
                },
                // From below: the button is scrolled up into view, to where a speech from the top would cover it on a
                // short screen.
                Tap(
                    "collect",
                    OnboardingOrwickId.Cash,
                    ClaimIncomeButtonDashboard,
                    atTop: false,
                    Home,
                    new OnboardingTabRequirement(EmpireTabIndex, DashboardTabLayout),
                    new OnboardingNoPopupInstantiatedRequirement()
                ) with
                {
                    Settling = PageSettling,
                },
                // From below too: the popup's sum and its collect button are at its top.
                Tap(
                    "claim",
                    Coins,
                    ClaimIncomeButton,
                    atTop: false,
                    new OnboardingPopupRequirement(PopupIdentifier.ClaimIncome)
                ) with
                {
                    Settling = PopupSettling,
                }
            ),
            Stage(
                StageIdentifier.FirstRefill,
                [BuyPropertiesFeature],
                Tap(
                    "refill",
                    OnboardingOrwickId.Cash,
                    RefillCashDashbaordButton,
                    atTop: false,
                    Home,
                    new OnboardingNoPopupInstantiatedRequirement()
                ),
                Tap(
                    "fill",
                    Coins,
                    RefillCashPopupButton,
                    atTop: true,
                    new OnboardingPopupRequirement(PopupIdentifier.RefillCash)
                ) with
                {
                    Speech = AboveThePopup(Coins),
                    Settling = PopupSettling,
                    // A game started again on this stage opens the refill at its fixed price, at nought.
                    Now = [new OnboardingChooseFirstRefillStepAction()],
                },
                Tap(
                    "ok",
                    Thumbs_Up,
                    ContentPopupButtonOk,
                    atTop: true,
                    new OnboardingObjectRequriement(ContentPopupButtonOk)
                ) with
                {
                    Speech = AboveThePopup(Thumbs_Up),
                    Settling = PopupSettling,
                    After = [LetGo()],
                }
            ),
            Stage(
                StageIdentifier.PropertyAgent,
                [BuyPropertiesFeature],
                [
                    Say(
                        "hire",
                        Phone_Talking,
                        Home,
                        new OnboardingNoPopupInstantiatedRequirement(),
                        new OnboardingLevelUpClaimedRequirement()
                    ),
                    .. ThroughMenu(MenuBuyPropertiesButton),
                    Tap(
                        "tab",
                        Info,
                        TabLayoutElementPropertyAgentButton,
                        atTop: false,
                        new ScreenStepRequirement(ScreenIdentifier.BuyProperties)
                    ),
                ]
            ),
            TravellingStage,
            Stage(
                StageIdentifier.Marketplace,
                [BuyPropertiesFeature, MarketplaceFeature],
                [
                    Say("auctions", Scheming, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                    {
                        Before = [Lift(MarketplaceFeature)],
                    },
                    .. ThroughMenu(MenuMarketplaceButtonBackground),
                    Say("market", Info, new ScreenStepRequirement(ScreenIdentifier.Marketplace)) with
                    {
                        After = [LetGo()],
                    },
                ]
            ),
            ListingStage,
            Stage(
                StageIdentifier.Bank,
                [BuyPropertiesFeature, MarketplaceFeature, ListPropertyOnMarketplaceFeature, BankFeature],
                [
                    Say("coins", Coins, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                    {
                        Before = [Lift(BankFeature)],
                    },
                    .. ThroughMenu(MenuBankButton),
                    Say("shop", OnboardingOrwickId.Cash, new ScreenStepRequirement(ScreenIdentifier.Shop)) with
                    {
                        After = [LetGo()],
                    },
                ]
            ),
            Stage(
                StageIdentifier.RentBoostExplanation,
                Opened(RentBoostFeature),
                Say("boost", Thumbs_Up, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    Before = [Lift(RentBoostFeature)],
                },
                Tap("open", Info, BoostRevenueButtonWrapper, atTop: true, Home),
                Say("choose", Proud, new OnboardingPopupRequirement(PopupIdentifier.BoostRevenue)) with
                {
                    Now = [LetGo()],
                }
            ),
            // Once the boosts' popup that the player was left with is closed, and with the input freed afterwards, as
            // the next stage may wait for the player to close another.
            OfferStage,
            Stage(
                StageIdentifier.PurchasePropertyUsingCoins,
                Opened(RentBoostFeature),
                Say("grand", OnboardingOrwickId.Coins, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    After = [LetGo()],
                }
            ),
            Stage(
                StageIdentifier.FirstSkillPurchaseExplanation,
                Opened(RentBoostFeature),
                Tap(
                    "skills",
                    Thinking,
                    SkillsTabButton,
                    atTop: false,
                    Home,
                    new OnboardingNoPopupInstantiatedRequirement()
                ),
                Say("skill", Proud, new OnboardingObjectRequriement(SkillsViewPagerTab)) with
                {
                    Speech = ClearOfTheRightColumn(Proud),
                },
                Tap(
                    "learn",
                    Thumbs_Up,
                    SkillBuyButton,
                    atTop: true,
                    new OnboardingObjectRequriement(SkillBuyButton)
                ) with
                {
                    Settling = PageSettling,
                    After = [LetGo()],
                }
            ),
            Stage(
                StageIdentifier.FirstPropertyUpgradeExplanation,
                Opened(RentBoostFeature, PropertyUpgradesFeature),
                // Still on the skills, whose prices stay in sight.
                Say("upgrades", Stop, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    Before = [Lift(PropertyUpgradesFeature)],
                    Speech = ClearOfTheRightColumn(Stop),
                },
                Tap("portfolio", Info, PortfolioTabButton, atTop: false, Home) with
                {
                    Speech = ClearOfTheRightColumn(Info, tapToContinue: false),
                    After = [LetGo()],
                },
                Tap(
                    "card",
                    Documents,
                    BuyUpgradesButton,
                    atTop: true,
                    new ScreenStepRequirement(ScreenIdentifier.PropertyCard)
                ) with
                {
                    Speech = OverTheCard(Documents),
                    Settling = PageSettling,
                },
                // Above the sheet, over the map, clear of the upgrades and their prices.
                Say("choose", Proud, new OnboardingPopupRequirement(PopupIdentifier.PropertyUpgrades)) with
                {
                    Speech = OverTheCard(Proud, tapToContinue: true),
                    Now = [LetGo()],
                }
            ),
            Stage(
                StageIdentifier.TutorialCompleted,
                Enum.GetValues<RestrictedFeatureId>(),
                Say("done", Proud, Home, new OnboardingNoPopupInstantiatedRequirement()) with
                {
                    Before = [Lift(Enum.GetValues<RestrictedFeatureId>())],
                },
                new Step("finish")
                {
                    Now = [new OnboardingCompleteAction()],
                    After =
                    [
                        Blacklist(allow: true),
                        Milestone("onboarding_completed", EventMilestoneCompletion.COMPLETE),
                        LetGo(),
                    ],
                }
            ),
        ];

    /// <summary>What every stage from the boost on has: all but the land and the continents.</summary>
    private static RestrictedFeatureId[] Opened(params RestrictedFeatureId[] more) =>
        [BuyPropertiesFeature, MarketplaceFeature, ListPropertyOnMarketplaceFeature, BankFeature, .. more];
}
