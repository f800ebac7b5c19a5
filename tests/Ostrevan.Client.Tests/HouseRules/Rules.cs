using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Ostrevan.Client.Tests.HouseRules.Search;

namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>The table of the house rules: one row a rule, and under each the places that keep their own way.</summary>
public static class Rules
{
    private static readonly HashSet<string> VideoEvents =
    [
        "OnRewardedAdOpened",
        "OnRewardedAdDone",
        "OnRewardedAdClose",
        "OnRewardedAdShowFailed",
    ];

    public static readonly Rule[] All =
    [
        new(
            "No catch-all in a view outside the load helpers",
            "A view's request runs under Logged (UI/Navigation/ViewRequests), which lets a dropped or stopped answer "
                + "end quietly and logs any other fault with the screen's own text. A catch (Exception) of the view's "
                + "own logs a cancelled request as an error, or swallows a fault that should be logged.",
            For<CatchClauseSyntax>(IsCatchAll),
            [
                new("UI/Navigation/ViewRequests.cs", "Fault", "the load helpers: the one catch for every view's load"),
                new(
                    "Map/MapDataController.cs",
                    "GetAvatar",
                    "a picture that falls back to the default avatar, whatever failed"
                ),
                new(
                    "Map/MapDataController.cs",
                    "SetupAvatarByURL",
                    "a download whose failure leaves no photo, with its own line"
                ),
                new(
                    "UI/Popups/Portfolio/ShortenPaperworkPopup.cs",
                    "FinishForCoins",
                    "closes the popup and tells the player, its own fallback"
                ),
                new(
                    "UI/Popups/Rent/BoostRevenuePopupContent.cs",
                    "Confirm",
                    "a synchronous handler of the popup's caller, logged with its own text"
                ),
                new(
                    "UI/Quendrix/BuyLand/BuyLandController.cs",
                    "Setup",
                    "a synchronous set-up that clears the sheet when it fails"
                ),
                new(
                    "UI/Quendrix/LandOffer/LandOfferScreen.cs",
                    "OnEnter",
                    "a synchronous set-up, logged with the screen's own text"
                ),
                new(
                    "UI/Quendrix/OwnedLand/OwnedLandScreen.cs",
                    "OnEnter",
                    "a synchronous set-up that says the screen cannot be set up"
                ),
                new(
                    "UI/Quendrix/QuendrixMap/QuendrixMapScreen.cs",
                    "HandlePosition",
                    "a location fix that says the map cannot be set up"
                ),
                new(
                    "UI/Screens/Agents/PropertyAgentViewPagerTab.Travel.cs",
                    "ClaimVideo",
                    "its log line carries the inner fault's message alone"
                ),
                new(
                    "UI/Screens/BuyProperties/Finds/NearbyRewardsController.cs",
                    "Offer",
                    "a failed popup is told as FAILED_PARSE_POPUP_PAYLOAD"
                ),
                new(
                    "UI/Screens/Friends/InviteFriendsScreen.cs",
                    "HandleOnInviteFriendsButtonClick",
                    "shows the fault to the player and gives the button back"
                ),
                new(
                    "UI/Screens/Mailbox/ActivityListElement.cs",
                    "GetActivityMessage",
                    "a text that cannot be formatted falls back to its template"
                ),
                new(
                    "UI/Screens/Player/LooksPicker.cs",
                    "OfferPurchase",
                    "a synchronous handler of the picker's caller, logged with its own text"
                ),
                new(
                    "UI/Widgets/Shop/NewComerOfferElement.cs",
                    "Setup",
                    "a name that cannot be formatted falls back to the bundle's name"
                ),
            ]
        ),
        new(
            "A view unsubscribes through When…",
            "What a view hears while shown it subscribes in OnEnable and hands the unsubscription to WhenDeactivated, "
                + "and what it hears for its life, to WhenDestroyed. A -= of its own in OnDisable or OnDestroy is "
                + "forgotten by the next change, and a view that comes back listens twice.",
            For<AssignmentExpressionSyntax>(assignment =>
                assignment.IsKind(SyntaxKind.SubtractAssignmentExpression)
                && LastName(assignment.Left) is { } name
                && Views.EventNames.Contains(name)
                && !HandedTo(assignment, "When", "WhileStarted", "Register")
                && !assignment.Ancestors().Any(node => node.IsKind(SyntaxKind.RemoveAccessorDeclaration))
            ),
            [
                new("Map/Lands/HolderAvatars.cs", "Unsubscribe", "a pool's avatar, let go as it returns to the pool"),
                new(
                    "Map/Lands/RegionKingAvatars.cs",
                    "Unsubscribe",
                    "a pool's avatar, let go as it returns to the pool"
                ),
                new(
                    "UI/Quendrix/QuendrixMap/PortfolioListView.cs",
                    "OnFromPoolDeactivated",
                    "a pool's row, let go as it returns to the pool"
                ),
                new("UI/Quendrix/QuendrixMap/PortfolioListView.cs", "Forget", "a popup's own close"),
                new(
                    "UI/Quendrix/MakeLandOffer/MakeLandOfferScreen.cs",
                    "HandleSuccessPopupClose",
                    "a popup's own close"
                ),
                new("UI/Quendrix/QuendrixMap/QuendrixMapScreen.cs", "LeaveForHome", "a popup's own close"),
                new(
                    "UI/Screens/Agents/PropertyAgentViewPagerTab.cs",
                    "HandleShowPropertyAgentSlotsPopup",
                    "a popup's own close"
                ),
                new(
                    "UI/Screens/Marketplace/MarketplaceViewPagerTab.cs",
                    "HandleListElementClick",
                    "a popup's own close"
                ),
                new(
                    "UI/Screens/Marketplace/MarketplaceViewPagerTab.cs",
                    "HandleCloseFilterPopup",
                    "a popup's own close"
                ),
                new("UI/Screens/About/AboutScreen.cs", "ReturnFromHelpDesk", "the help desk's one close"),
                new(
                    "UI/Quendrix/QuendrixMap/BuyLandsMapScreen.Pictures.cs",
                    "Arrived",
                    "a one-shot download, let go as it arrives"
                ),
                new("UI/Widgets/Avatars/PlayerPhotos.cs", "Bind", "a one-shot download, let go as it arrives"),
                new(
                    "UI/Popups/Continents/ContinentsConvertToFragmentsPopup.cs",
                    "UpdateUI",
                    "rows rebuilt, each let go as it is destroyed"
                ),
                new("UI/Screens/Player/LooksPicker.cs", "Clear", "tiles rebuilt, each let go as it is destroyed"),
                new(
                    "UI/Widgets/Filters/CountryFilterSection.cs",
                    "Setup",
                    "rows rebuilt, each let go as it is destroyed"
                ),
                new("UI/Screens/Tasks/TasksViewPagerTab.cs", "DestroyBar", "a bar rebuilt, let go as it is destroyed"),
                new(
                    "UI/Screens/Dashboard/EmpireViewPagerTab.cs",
                    "OnExit",
                    "a tab's enter and exit: tabs are hidden, not deactivated"
                ),
                new("UI/Widgets/Sheets/BottomSheetLayout.cs", "Follow", "a scroll view handed over to another"),
                new(
                    "UI/Screens/Profiles/LeaderboardsPlayerPortfolioMapView.cs",
                    "CleanUp",
                    "a borrowed map, given back as the view hides"
                ),
                new(
                    "Onboarding/OnboardingErrorHandler.cs",
                    "SetIsOnActiveStep",
                    "a switch that listens once whichever way it is set"
                ),
                new("Onboarding/Actions/MarketplaceActions.cs", "Release", "hands each button its own listener back"),
                new(
                    "Onboarding/Actions/PurchaseActions.cs",
                    "OnElementsChanged",
                    "a step's one-time wait for a row, let go as it comes"
                ),
                new(
                    "Onboarding/Actions/PurchaseActions.cs",
                    "Handle",
                    "a step's one-time wait for a row, let go as it comes"
                ),
                new("Onboarding/Actions/PurchaseActions.cs", "OnPressed", "a step's one tap, let go as it comes"),
                new(
                    "Onboarding/Actions/TaskActions.cs",
                    "Handle",
                    "a step's one-time wait for a row, let go as it comes"
                ),
            ]
        ),
        new(
            "A late answer is dropped by Wanted",
            "An answer that comes after the view has gone, or after a newer load, is dropped by .Wanted(cts) or "
                + ".Succeeded(cts) (UI/Navigation/ViewRequests), which end the flow quietly. An 'if (cts."
                + "IsCancellationRequested) return;' of its own after an await is the same thing written by hand, and "
                + "the next await without it touches a view that has gone.",
            For<StatementSyntax>(statement =>
                statement switch
                {
                    IfStatementSyntax { Else: null } test => IsCancellationTest(test.Condition)
                        && OnlyReturns(test.Statement)
                        && Awaits(Previous(test)),
                    ExpressionStatementSyntax { Expression: InvocationExpressionSyntax call } => LastName(
                        call.Expression
                    ) == "ThrowIfCancellationRequested"
                        && Awaits(Previous(statement)),
                    _ => false,
                }
            ),
            [
                new("UI/Navigation/ViewRequests.cs", "Wanted", "Wanted itself"),
                new(
                    "UI/Screens/Dashboard/Income/IncomeSectionController.cs",
                    "SendPrepare",
                    "one request shared by whoever asks meanwhile, which a cancellation would end for each of them"
                ),
                new(
                    "UI/Screens/Tasks/TasksTab.cs",
                    "HandleOnRefresh",
                    "after Logged, which has let the cancellation go: a newer reload keeps its own mark"
                ),
            ]
        ),
        new(
            "A rewarded video only through View.WatchRewardedVideo",
            "WatchRewardedVideo asks for the video, hears the events of that video alone, lowers its cover however it "
                + "ends and ends the wait when the view goes. A view that hears OnRewardedAdDone, OnRewardedAdClose and "
                + "the rest itself takes another video's events for its own and can leave its cover up for good; it "
                + "listens to OnRewardedAdAvailable alone, for its button.",
            file =>
                file.Root.DescendantNodes()
                    .Where(node =>
                        node is IdentifierNameSyntax name && VideoEvents.Contains(name.Identifier.Text)
                        || node is InvocationExpressionSyntax call
                            && LastName(call.Expression) == "Watch"
                            && call.Expression.ToString().Contains("IIronSourceService", StringComparison.Ordinal)
                    )
                    .Select(node => At(file, node)),
            [new("UI/Navigation/View.cs", "WatchRewardedVideo", "the one call itself")]
        ),
    ];
}
