/*
 * Ties the tutorial's table of object references to the gallery scenes that show the screens, so
 * that renaming an object on a screen fails here before the tutorial loses it. RowsByOwner assigns
 * reference ids to an owner; ScenesOf turns an owner into its scenes, or none if the owner is not
 * built. One test compares the table's ids with the assigned ones, and the other plays an owner's
 * scenes until its rows have been found or the scenes run out.
 */
using Ostrevan.Client;
using Ostrevan.Client.Config;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Tools.Gallery;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;

namespace Ostrevan.Journeys.Onboarding;

/// <summary>The screens keep their side of <see cref="OnboardingPage"/>: each row's object is in a gallery scene of its owner.</summary>
public sealed class ObjectTableTests
{
    /// <summary>A gallery name, and after a slash the class of a part that may be built after its screen.</summary>
    private static readonly Dictionary<string, OnboardingObjectReferenceId[]> RowsByOwner = new()
    {
        ["ConfirmPopup"] = [EventSystem, ConfirmPopupButtonPositive],
        ["Content"] = [ContentPopup, ContentPopupButtonYes],
        ["TextPopup"] = [ContentPopupButtonOk],
        ["TabsAndSheet"] = [BottomBarThumb],
        ["Dashboard"] =
        [
            DashboardTabLayout,
            MenuButton,
            MenuBuyPropertiesButton,
            MenuBankButton,
            MenuMarketplaceButton,
            MenuMarketplaceButtonBackground,
            MenuTasksButton,
            MenuMailboxButton,
        ],
        ["Dashboard/EmpireViewPagerTab"] =
        [
            EmpireTab,
            DashboardScroll,
            ClaimIncomeButtonDashboard,
            FreeCoinsButtonWrapper,
            BoostRevenueButtonWrapper,
            CashBalanceSection,
            IncomeInfoWrapper,
            RefillCashDashbaordButton,
        ],
        ["Dashboard/SkillsViewPagerTab"] = [SkillsTabButtonWrapper, SkillsTabButton, SkillsViewPagerTab],
        ["Dashboard/PortfolioViewPagerTab"] = [PortfolioScrollView, PortfolioTabButton, PortfolioTabButtonWrapper],
        ["SkillUpgrade"] = [SkillBuyButton],
        ["BoostRevenue"] = [BoostRevenuePopup, BoostRevenueButton],
        ["RefillCash"] = [RefillCashPopupButton, RefillCashPopup, RefillPopupPlusButton, RefillPopupMinusButton],
        ["ClaimIncome"] = [ClaimIncomeButton, ClaimIncomeAndHireManagerButton, ClaimIncomeCloseButton],
        ["LevelUp"] = [LevelUpScreenButton, LevelUpScreen],
        ["BuyProperties"] =
        [
            NearbyPropertiesScrollView,
            NearbyPropertiesViewPagerTab,
            BuyPropertiesTabLayout,
            PropertyMapController,
        ],
        ["BuyProperties/PropertyAgentViewPagerTab"] =
        [
            PropertyAgentMapCenterViewButton,
            PropertyAgentRelocateCancelButton,
            PropertyAgentRelocationConfirmationPopup,
            PropertyAgentRelocationConfirmationPopupCancelButton,
            PropertyAgentMapView,
            PropertyAgentListButtonWrapper,
            PropertyAgentListButton,
            PropertyAgentTabButton,
            PropertyAgentViewPager,
            PropertyAgentMapRelocateButton,
            TabLayoutElementPropertyAgent,
            TabLayoutElementPropertyAgentButton,
            AgentSlotButton_0,
            AgentSlotButtonWrapper_0,
            PropertyAgentMapButtonRoot,
            PropertyAgentMapButton,
            ConfirmRelocationButton,
            CancelRelocationButton,
            AdsSpeedUpButton,
            TicketSpeedUpButton,
            PropertyAgentScrolView,
            PAListView,
        ],
        ["TravelPickTicket"] = [GoldTicketButton, GoldTicketWrapper, UseTicketButton],
        ["TravelTicketUseConfirmation"] = [ConfirmUseTicketButton, CancelUseTicketButton],
        ["BuyPropertiesBuyShares"] =
        [
            BuySharesSlider,
            BuySharesIncrease,
            BuySharesBuyButton,
            BuySharesSeekBar,
            CoinPriceValue,
            BuyPropertiesSlider,
        ],
        ["PropertyBought"] = [ShortenPaperworkPropertyBoughtScreen],
        ["CertificateShare"] = [CertificateShareButtonShare, CertificateShareButtonLater],
        ["ShortenPaperwork"] =
        [
            InstantFinishPaperworkButton,
            AdsShortenPaperworkButton,
            ConfirmInstantFinishPaperwork,
            InstantFinishText,
        ],
        ["PropertyCard"] = [BuyUpgradesButton, BuyUpgradesButtonCenter, SellSharesButton, SellSharesButtonCenter],
        ["PropertyUpgrades"] = [PropertyUpgradeListElement, PropertyUpgradeSlots],
        ["SellProperty"] =
        [
            ListOnMarketplaceButton,
            SliderSellPropertyWrapper,
            SliderSellProperty,
            HandleSliderSellProperty,
            DecreaseButtonSliderSellProperty,
            IncreaseButtonSliderSellProperty,
        ],
        ["PropertyOffer"] =
        [
            OfferedAmount,
            AcceptOfferButton,
            RejectOfferButton,
            CounterofferButton,
            CounterOfferValueTextField,
            PropertyOfferScroll,
        ],
        ["Tasks"] = [TasksScrollView, TasksToolbar],
        ["Shop"] = [FreeVIPPassPane, FreeVIPPassPaneButton],
        ["FreeVipPassPopup"] = [FreeVIPPassPopupClaimButton],
        ["FlashOffer"] = [FlashOfferPopup],
        ["HeadStartOffer"] = [HeadstartOfferPopup],
        ["AreYouSureLocationCheck"] = [GPSLocationAreYouSurePopup],
        ["OnboardingOrwickOverlay"] = [OnboardingOrwickOverlay],
    };

    /// <summary>
    /// Owners without a scene are left out, so their rows get no test case until a scene of that
    /// name exists. An owner with a slash also needs its part's class:
    /// "Dashboard/SkillsViewPagerTab" joins once there is a Dashboard scene and a component class
    /// called SkillsViewPagerTab. From then on its rows are checked without any change here.
    /// </summary>
    public static TheoryData<string> BuiltOwners => [.. RowsByOwner.Keys.Where(owner => ScenesOf(owner).Any())];

    /// <summary>
    /// Works in one direction: an id in the table that no owner lists makes the test fail and is
    /// named in the message. Whoever adds a reference to OnboardingPage must therefore add it to
    /// RowsByOwner too, even if the screen has no scene yet. The opposite case, an id listed here
    /// but absent from the table, surfaces in the lookup of the next test, provided its owner is
    /// built.
    /// </summary>
    [Fact]
    public void Every_row_has_an_owner() =>
        Assert.Empty(
            new OnboardingPage().OnboardingObjectReferences.Keys.Except(RowsByOwner.Values.SelectMany(rows => rows))
        );

    /// <summary>
    /// Gets one case for each built owner, so a failure points to a single screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(BuiltOwners))]
    public void An_owner_names_its_objects_as_the_tutorial_expects(string owner)
    {
        // Each row says how to look an object up (by), what to look for (value) and under which
        // parent (parentName), the same three things the search below is given.
        var table = new OnboardingPage().OnboardingObjectReferences;
        // Starts with all the owner's rows and shrinks as scenes are played: a row is dropped in
        // the first scene that has its object. The rows may thus be spread over several scenes,
        // for instance one that shows a button and another that shows a popup. TakeWhile looks at
        // the count before each scene, so playing stops as soon as nothing is missing.
        var missing = RowsByOwner[owner].Select(id => table[id]).ToList();

        // A scene shows one state of its screen, so an object that is there but hidden counts.
        foreach (var scene in ScenesOf(owner).TakeWhile(_ => missing.Count > 0))
            scene.Play(
                ColorModeName.Basic,
                _ =>
                    missing.RemoveAll(row =>
                        new OnboardingObject(row.by, row.value, enabled: false, row.parentName).FindObject()
                    )
            );

        // Lists what is left as parent//value, the names to search for on the screen; a row
        // without a parent starts with the two slashes.
        Assert.True(
            missing.Count == 0,
            $"No {owner} scene has: {string.Join(", ", missing.Select(row => $"{row.parentName}//{row.value}"))}"
        );
    }

    /// <summary>
    /// Splits "Dashboard/EmpireViewPagerTab" into the scene name and the class name. A plain name
    /// such as "Shop" goes straight to the scenes of that name. With a second part, the assembly of
    /// Bootstrap must hold a Component subclass with that simple name, otherwise the result is
    /// empty. The part only decides whether to look: the scenes are still chosen by the first name,
    /// so the tabs of the dashboard are searched for in the same scenes as the dashboard itself.
    /// </summary>
    private static IEnumerable<GalleryScene> ScenesOf(string owner) =>
        owner.Split('/') is var names
        && (
            names is [_]
            || typeof(Bootstrap)
                .Assembly.GetTypes()
                .Any(type => type.Name == names[1] && type.IsSubclassOf(typeof(Engine.Scenes.Component)))
        )
            ? GalleryScene.All.Where(scene => scene.Name == names[0])
            : [];
}
