/*
 * Ties the ids that the tutorial and the screens use to descriptions of scene objects: whether to
 * search by tag or by name, the text to search for, whether only active objects count, and an
 * optional parent name. The table is filled when a page is constructed, so a new page starts with
 * new descriptions. Named builds all the entries except the overlay, which goes by tag. Entries
 * are set by index, so an id listed twice would silently keep the later description, where Add
 * would throw. The compiler cannot check the strings against the scene, so an object renamed there
 * must be renamed here too.
 */
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;

namespace Ostrevan.Client.Onboarding.FindObject;

/// <summary>The contract between the tutorial and the screens: the name of every object that it points at or waits for.</summary>
public sealed class OnboardingPage
{
    /// <summary>
    /// The compiler turns this into the text "Label", which serves here as the name of a scene
    /// object and not as a type. Renaming the symbol with a refactoring tool would therefore change
    /// the name searched for under "ButtonPositive_Upgrades" and "ButtonNegative_Sell", without any
    /// compile error. The two ids that use it point at the label within a button, while
    /// BuyUpgradesButton and SellSharesButton point at the button itself.
    /// </summary>
    private const string ButtonLabel = nameof(Label);

    /// <summary>Everyone who asks for an id shares its description, and so the object found for it.</summary>
    public IReadOnlyDictionary<OnboardingObjectReferenceId, OnboardingObject> OnboardingObjectReferences { get; } =
        new Dictionary<OnboardingObjectReferenceId, OnboardingObject>
        {
            [OnboardingOrwickOverlay] = new(By.TAG, "OnboardingOrwickOverlay"),
            [ClaimIncomeButtonDashboard] = Named("ClaimIncomeButton"),
            [FreeCoinsButtonWrapper] = Named("FreeCoinsButtonWrapper"),
            [BoostRevenueButtonWrapper] = Named("BoostRevenueButtonWrapper"),
            [EventSystem] = Named("EventSystem"),
            [CashBalanceSection] = Named("CashBalanceSection"),
            [DashboardTabLayout] = Named("DashboardTabLayout"),
            [MenuButton] = Named("MenuButton"),
            [MenuBuyPropertiesButton] = Named("OutlineButtonNeutral", "Buy Properties"),
            [NearbyPropertiesScrollView] = Named("PropertiesScrollView"),
            [BuySharesSlider] = Named("Slider", "SeekBar"),
            [BuySharesIncrease] = Named("IncreaseButton", "SeekBar"),
            [BuySharesBuyButton] = Named("BuyButton", "BuyButtonFrame"),
            [BuySharesSeekBar] = Named("SeekBar"),
            [BoostRevenuePopup] = Named("BoostRevenuePopupContent(Clone)"),
            [BoostRevenueButton] = Named("ButtonPositive_BoostRevenue"),
            [ContentPopupButtonOk] = Named("PopupButton2(Clone)_OK"),
            [CertificateShareButtonShare] = Named("ButtonPositive_Share"),
            [CertificateShareButtonLater] = Named("ButtonPositive_Later"),
            [ContentPopupButtonYes] = Named("PopupButton2(Clone)_Yes"),
            [MenuBankButton] = Named("OutlineButtonNeutral", "Bank"),
            [SkillsTabButtonWrapper] = Named("TabLayoutElement-dashboard.tab.skills"),
            [SkillsTabButton] = Named("Button", "TabLayoutElement-dashboard.tab.skills"),
            [SkillsViewPagerTab] = Named("SkillsViewPagerTab(Clone)"),
            [SkillBuyButton] = Named("ButtonPositive_BuySkill"),
            [MenuMarketplaceButton] = Named("Marketplace"),
            [BuyUpgradesButton] = Named("ButtonPositive_Upgrades", "PropertyCardScreenCanvas(Clone)"),
            [BuyUpgradesButtonCenter] = Named(ButtonLabel, "ButtonPositive_Upgrades"),
            [PropertyUpgradeListElement] = Named("PropertyUpgradeListElement(Clone)", "UpgradesPopup(Clone)"),
            [PropertyUpgradeSlots] = Named("Slots", "UpgradesPopup(Clone)"),
            [MenuTasksButton] = Named("OutlineButtonNeutral", "Tasks"),
            [TasksScrollView] = Named("TasksScrollView"),
            [IncomeInfoWrapper] = Named("IncomeInfoWrapper"),
            [RefillCashDashbaordButton] = Named("RefillCashButton"),
            [RefillCashPopupButton] = Named("ButtonPositive_RefillCash"),
            [RefillCashPopup] = Named("RefillCashPopupContent"),
            [RefillPopupPlusButton] = Named("RefillPlusButton"),
            [RefillPopupMinusButton] = Named("RefillMinusButton"),
            [SellSharesButton] = Named("ButtonNegative_Sell", "PropertyCardScreenCanvas(Clone)"),
            [SellSharesButtonCenter] = Named(ButtonLabel, "ButtonNegative_Sell"),
            [ListOnMarketplaceButton] = Named("ButtonPositive_ListOnMarketplace", "SellPropertBottomSheetContent"),
            [SliderSellPropertyWrapper] = Named("SeekBar", "SellPropertBottomSheetContent"),
            [SliderSellProperty] = Named("Slider", "SellPropertBottomSheetContent"),
            [HandleSliderSellProperty] = Named("Handle (1)", "SellPropertBottomSheetContent"),
            [DecreaseButtonSliderSellProperty] = Named("DecreaseButton", "SellPropertBottomSheetContent"),
            [IncreaseButtonSliderSellProperty] = Named("IncreaseButton", "SellPropertBottomSheetContent"),
            [OfferedAmount] = Named("CostOfShares"),
            [AcceptOfferButton] = Named("AcceptOfferButton"),
            [RejectOfferButton] = Named("RejectOfferButton"),
            [CounterofferButton] = Named("CounterofferButton"),
            [ConfirmPopupButtonPositive] = Named("ButtonPositive", "ConfirmPopup(Clone)"),
            [BottomBarThumb] = Named("HandleSection", "BottomSheetLayout"),
            [CounterOfferValueTextField] = Named("CounterofferWrapper"),
            [PropertyOfferScroll] = Named("PropertyOfferScrollRect"),
            [PropertyAgentMapCenterViewButton] = Named(
                "CenterViewsFloatingActionButton",
                "PropertyAgentViewPagerTab(Clone)",
                activeOnly: false
            ),
            [PropertyAgentRelocateCancelButton] = Named("CancelButton", "ChooseLocationPanel", activeOnly: false),
            [PropertyAgentRelocationConfirmationPopup] = Named(
                "RelocationConfirmation",
                "PropertyAgentViewPagerTab(Clone)",
                activeOnly: false
            ),
            [PropertyAgentRelocationConfirmationPopupCancelButton] = Named(
                "CancelButton",
                "RelocationConfirmation",
                activeOnly: false
            ),
            [PropertyAgentMapView] = Named("MapView", "PropertyAgentViewPagerTab(Clone)", activeOnly: false),
            [PropertyAgentListButtonWrapper] = Named(
                "List_FloatingActionButtonMain",
                "PropertyAgentViewPagerTab(Clone)"
            ),
            [PropertyAgentListButton] = Named("Button", "List_FloatingActionButtonMain"),
            [PropertyAgentTabButton] = Named("Button", "TabLayoutElement-dashboard.skill.propertyAgent"),
            [PropertyAgentViewPager] = Named("PropertyAgentViewPagerTab(Clone)"),
            [PropertyAgentMapRelocateButton] = Named(
                "ReloacteButton",
                "PropertyAgentViewPagerTab(Clone)",
                activeOnly: false
            ),
            [GoldTicketButton] = Named("GoldTicket", "TravelPickTicketPopup(Clone)"),
            [UseTicketButton] = Named("PositiveButton_UseButton", "TravelPickTicketPopup(Clone)"),
            [ConfirmUseTicketButton] = Named("PositiveButton_Use", "TravelTicketSpeedUpConfirmationPopup(Clone)"),
            [CoinPriceValue] = Named("CoinPriceValueElement", "BuyPropertiesBuySharesScreen(Clone)"),
            [CancelUseTicketButton] = Named("ButtonNegative_Cancel", "TravelTicketSpeedUpConfirmationPopup(Clone)"),
            [NearbyPropertiesViewPagerTab] = Named("NearbyViewPagerTab(Clone)"),
            [BuyPropertiesTabLayout] = Named("BuyPropertiesTabLayout"),
            [TabLayoutElementPropertyAgent] = Named("TabLayoutElement-dashboard.skill.propertyAgent"),
            [TabLayoutElementPropertyAgentButton] = Named("Button", "TabLayoutElement-dashboard.skill.propertyAgent"),
            [AgentSlotButton_0] = Named("AgentIcon", "AgentSlotButton_0"),
            [PropertyAgentMapButtonRoot] = Named("Map_FloatingActionButtonMain", "PropertyAgentViewPagerTab(Clone)"),
            [PropertyAgentMapButton] = Named("Map_FloatingActionButton"),
            [ConfirmRelocationButton] = Named("ConfirmButton", "RelocationConfirmation"),
            [PropertyMapController] = Named("PropertyMapController(Clone)"),
            [AdsSpeedUpButton] = Named("AdsSpeedUpButton"),
            [TicketSpeedUpButton] = Named("TicketSpeedUpButton"),
            [FreeVIPPassPane] = Named("FreeVIPPassPane"),
            [FreeVIPPassPaneButton] = Named("Background", "FreeVIPPassPane"),
            [FreeVIPPassPopupClaimButton] = Named("ButtonPositive_Claim", "FreeVIPPassPopup(Clone)"),
            [PropertyAgentScrolView] = Named("PAScrollView"),
            [MenuMarketplaceButtonBackground] = Named("OutlineButtonNeutral", "Marketplace"),
            [ClaimIncomeButton] = Named("ButtonPositive_CollectIncome", "ClaimIncomePopupContent(Clone)"),
            [ClaimIncomeAndHireManagerButton] = Named(
                "ButtonPositive_CollectIncomeAndHireManager",
                "ClaimIncomePopupContent(Clone)"
            ),
            [ClaimIncomeCloseButton] = Named("BackgroundImage", "ClaimIncomePopupContent(Clone)"),
            [LevelUpScreenButton] = Named("ButtonPositive_Claim", "LevelUpScreen(Clone)"),
            [LevelUpScreen] = Named("LevelUpScreen(Clone)"),
            [PortfolioScrollView] = Named("Scroll View", "PortfolioViewPagerTab(Clone)"),
            [PortfolioTabButton] = Named("Button", "TabLayoutElement-menu.portfolio"),
            [PortfolioTabButtonWrapper] = Named("TabLayoutElement-menu.portfolio"),
            [GoldTicketWrapper] = Named("Background", "GoldTicket(Clone)"),
            [CancelRelocationButton] = Named("CancelButton", "RelocationConfirmation"),
            [AgentSlotButtonWrapper_0] = Named("AgentSlotButton_0"),
            [GPSLocationAreYouSurePopup] = Named("AreYouSureLocationCheckPopup(Clone)"),
            [ContentPopup] = Named("ContentPopup(Clone)"),
            [BuyPropertiesSlider] = Named("Slider", "BuyPropertiesBottomSheetContent(Clone)"),
            [PAListView] = Named("PAListView"),
            [TasksToolbar] = Named("TasksToolbar", "TasksScreen(Clone)"),
            [MenuMailboxButton] = Named("MailboxButton", "Mailbox"),
            [ShortenPaperworkPropertyBoughtScreen] = Named("ShortenPaperworkButton", "PropertyBoughtScreen(Clone)"),
            [InstantFinishPaperworkButton] = Named("InstantFinish_ButtonPromoGold", "ShortenPaperworkPopup(Clone)"),
            [AdsShortenPaperworkButton] = Named("WatchAd_ButtonPositive", "ShortenPaperworkPopup(Clone)"),
            [ConfirmInstantFinishPaperwork] = Named("Yes_ButtonPositive", "ShortenPaperworkPopup(Clone)"),
            [InstantFinishText] = Named("InstantFinishText", "ShortenPaperworkPopup(Clone)"),
            [EmpireTab] = Named("TabLayoutElement-dashboard.tab.empire", "DashboardTabLayout"),
            [FlashOfferPopup] = Named("FlashOfferPopup(Clone)"),
            [HeadstartOfferPopup] = Named("HeadstartOfferPopup(Clone)"),
            [DashboardScroll] = Named("Scroll View", "EmpireViewPagerTab(Clone)"),
        };

    /// <summary>
    /// Describes an object by name, passing activeOnly before parent, the reverse of its own
    /// parameter order. The parent tells apart objects that share a name: "OutlineButtonNeutral"
    /// stands under "Buy Properties", "Bank", "Tasks" and "Marketplace" for four different ids.
    /// Without a parent the name has to be telling enough alone. Inactive objects are left out
    /// unless the entry says activeOnly: false, and that flag can be the sole difference between
    /// two ids: PropertyAgentRelocationConfirmationPopupCancelButton and CancelRelocationButton
    /// both name "CancelButton" under "RelocationConfirmation", but only the first accepts an
    /// inactive one.
    /// </summary>
    private static OnboardingObject Named(string name, string? parent = null, bool activeOnly = true) =>
        new(By.NAME, name, activeOnly, parent);
}
