/*
 * Plays the main flow of each feature outside the main road while requests fail, from the shop and
 * the daily reward to lands, offers and the mailbox. The theories pass names to
 * FailedRequests.Play, and each name belongs to a stretch in Features. Arrive brings the game to
 * the state a stretch needs, Play performs the flow, and Between, where given, works out a further
 * outcome that is also fair. The helpers at the end open a screen and wait for its data, and the
 * stretches for friends, money and lands in the same partial class use some of them too. Lookups
 * with First throw when nothing matches, so a stretch fails at once if the sample world lacks what
 * it needs.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Screens.Continents;
using Ostrevan.Client.UI.Screens.Friends;
using Ostrevan.Client.UI.Screens.Leaderboards;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Screens.Tasks;
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.World;
using Ostrevan.Journeys.Continents;
using Ostrevan.Journeys.Lands;
using Ostrevan.Journeys.Profiles;
using Ostrevan.Journeys.PropertyAgent;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// Each feature's own flow, split over classes that run side by side.
public sealed class FailedRequestsInTheShopTests
{
    /// <summary>
    /// A case is found by its name, so renaming a stretch in Features means changing the string
    /// here as well.
    /// </summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("daily reward")]
    [InlineData("tasks")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsForDoubleRewardsTests
{
    [Theory]
    [InlineData("double the daily reward")]
    [InlineData("meet the agent")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsBetweenPlayersTests
{
    /// <summary>
    /// These flows have two sides, the player and another owner or bidder, which is why the outcome
    /// must be whole or nothing and not merely free of loss.
    /// </summary>
    [Theory]
    [InlineData("marketplace")]
    [InlineData("make an offer")]
    [InlineData("answer a land offer")]
    [InlineData("answer a share offer")]
    public void The_player_can_go_on_and_a_deal_is_made_whole_or_not_at_all(string stretch) =>
        FailedRequests.Play(stretch);
}

public sealed class FailedRequestsOnTheMapsTests
{
    [Theory]
    [InlineData("agent")]
    [InlineData("buy land")]
    [InlineData("make a land offer")]
    [InlineData("continents")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsAmongPlayersTests
{
    [Theory]
    [InlineData("profile")]
    [InlineData("friends")]
    [InlineData("leaderboards")]
    [InlineData("mailbox")]
    public void The_player_can_go_on(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    /// <summary>
    /// The path names the bank's tab element and the button inside it, which keeps it apart from
    /// the buttons of the other tabs.
    /// </summary>
    private const string BankTab = "TabLayoutElement-shop.tab.bank/Button";

    /// <summary>The main flow of each feature besides the main road, each from the home screen.</summary>
    private static Stretch[] Features =>
        [
            new(
                "shop",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Bank");
                    Tap(game, BankTab);
                    // Makes sure that the ticket section is on the screen before its buy button is
                    // pressed.
                    game.AssertShows("Agent tickets");
                    game.Tap("BuyTicketButton");
                    Tap(game, "ButtonPositive_Buy");
                }
            ),
            new(
                "daily reward",
                Account.Established,
                Play: game =>
                {
                    // Arrive has made the reward for day 3 due, so the claim button is there to be
                    // pressed once the tab has loaded.
                    OpenBankTab(game);
                    Tap(game, "DailyRewardButton", "ClaimButton");
                },
                Arrive: game => game.MakeDailyRewardDue(day: 3)
            ),
            new(
                "double the daily reward",
                Account.Established,
                Play: game =>
                {
                    OpenBankTab(game);
                    Tap(game, "DailyRewardButton", "AdsButton");
                    // Lets the video get as far as its choice before that choice is tapped.
                    game.Play(3);
                    // The claim follows the video's choice. Between then gives the outcome in
                    // which the reward is paid once, by halving the gain: with 1000 cash before
                    // and 1400 after a doubled reward, it is 1000 + 400 / 2 = 1200. Coins are
                    // worked out in the same way, and everything else stays as it was before.
                    Tap(game, "StandInChoice", "ClaimButton");
                },
                Arrive: game => game.MakeDailyRewardDue(day: 3),
                // The claim goes on whatever became of the video, so a video the server never heard of pays once.
                Between: (before, doubled) =>
                    before with
                    {
                        Cash = before.Cash + (doubled.Cash - before.Cash) / 2,
                        Coins = before.Coins + (doubled.Coins - before.Coins) / 2,
                    }
            ),
            new(
                "meet the agent",
                Account.Guest,
                Play: game =>
                {
                    // Goes to the screen through the service and not through the menu. The account
                    // is a guest's, unlike in the agent stretch further down, which moves an agent
                    // with the established account.
                    game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
                    Tap(game, "TabLayoutElement-dashboard.skill.propertyAgent");
                    game.Play(1.5);
                    game.AwaitAnswers();
                }
            ),
            new(
                "tasks",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Tasks");
                    game.AwaitAnswers();
                    // Looks for the row of the task called gift. Rows without a task are passed
                    // over by the null check, and rows hidden in the hierarchy are left out
                    // because a player could not tap them.
                    var gift = game.Find<TasksScreenCanvas>()
                        .GetComponentsInChildren<TaskListElement>()
                        .First(row => row.Task?.Name == "gift" && row.Object.IsActiveInHierarchy);
                    // The button is looked up inside the gift's own row, since a search by name
                    // over the whole screen could hit another task's button.
                    game.Tap(ButtonOf(gift, "ClaimButtonMain"));
                    Tap(game, "ClaimButton");
                }
            ),
            new(
                "marketplace",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Marketplace");
                    // BidButton is tapped twice, once before the quick bid is chosen and once
                    // after it to place the bid.
                    Tap(game, "BidButton", "QuickBid10", "BidButton", "OK");
                }
            ),
            new(
                "make an offer",
                Account.Established,
                Play: game =>
                {
                    game.OpenCard();
                    // Finds an owner who can be made an offer: the row must have a shareholder,
                    // the shares must not be locked against offers, and the shareholder must not
                    // be the player. The pattern also rules out null, which is why the nickname
                    // can be read below without a further check.
                    var owner = game.Find<PropertyCardScreenCanvas>()
                        .GetComponentsInChildren<PropertyCardOwnerListElement>()
                        .First(row =>
                            row.PropertyShareholder is { IsOfferLocked: false } shareholder
                            && shareholder.ID != game.Server.Player.Id
                        );
                    game.Tap(owner.PropertyShareholder!.Nickname);
                    // Raises the number of shares first and then puts the cursor in the cash
                    // field, so that the typed digit goes into the price.
                    Tap(game, "IncreaseButton", "CashInput");
                    game.Type("1");
                    Tap(game, "MakeAnOfferButton", "OK");
                }
            ),
            new(
                "answer a land offer",
                Account.Established,
                Play: game =>
                {
                    // The type argument picks the kind of offer, so this stretch skips share
                    // offers that stand higher in the mailbox. The next one does the same with
                    // PropertyOffer.
                    OpenOffer<LandOffer>(game);
                    Tap(game, "AcceptOfferButton", "ButtonPositive");
                }
            ),
            new(
                "answer a share offer",
                Account.Established,
                Play: game =>
                {
                    OpenOffer<PropertyOffer>(game);
                    Tap(game, "AcceptOfferButton", "ButtonPositive");
                }
            ),
            new(
                "agent",
                Account.Established,
                Play: game =>
                {
                    game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
                    // Goes by way of the agents' tab to the map, where the move is started, a
                    // place is picked and the choice is confirmed. The place has to come before
                    // the confirmation, which is about that place.
                    Tap(game, "TabLayoutElement-dashboard.skill.propertyAgent", "Map_FloatingActionButton");
                    Tap(game, "ReloacteButton");
                    RelocationTests.PickAPlace(game);
                    Tap(game, "RelocationConfirmation/ConfirmButton");
                }
            ),
            new(
                "buy land",
                Account.Established,
                Play: game =>
                {
                    // Needs a land that is still for sale, whereas the land offer below needs one
                    // that is already sold. Arrive marks the land map as visited in the preference
                    // store, so its argument, the game, is not used.
                    OpenTile(game, LandState.CanBuy);
                    Tap(game, "BuyButton", "BuyButton", "ButtonPositive");
                },
                Arrive: _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
            ),
            new(
                "make a land offer",
                Account.Established,
                Play: game =>
                {
                    // An offer can only go to an owner, hence a tile in the Sold state.
                    OpenTile(game, LandState.Sold);
                    Tap(game, "MakeOfferButton", "MakeAnOfferButton", "ButtonPositive");
                },
                Arrive: _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
            ),
            new(
                "continents",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Continents");
                    game.AwaitAnswers();
                    // Takes the first continent listed, whichever it is. Its shares come from
                    // converting those of a country, which the popup opened by GetSharesButton
                    // offers.
                    game.Tap(game.Find<ContinentsScreen>().GetComponentsInChildren<ContinentElement>().First());
                    game.AwaitAnswers();
                    Tap(game, "GetSharesButton");
                    var country = game.Find<ContinentsConvertToFragmentsPopup>()
                        .GetComponentInChildren<CountryToConvertListElement>()!;
                    // Chooses a single share of the country before completing, so that there is
                    // something to convert.
                    ContinentsTests.Choose(game, country, 1);
                    Tap(game, "CompleteButton", "ConvertButton");
                }
            ),
            new(
                "profile",
                Account.Established,
                Play: game =>
                {
                    OtherPlayerProfileTests.OpenShareholder(game);
                    // The same taps as in TieOption, but made in one go, without its short run
                    // after the options button.
                    Tap(game, "FriendOptionsButton", "FriendshipButton", "PopupButton2(Clone)_OK");
                }
            ),
            new("friends", Account.Established, Play: OpenFriend),
            new(
                "leaderboards",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Leaderboards");
                    game.AwaitAnswers();
                    // Takes the first row that belongs to somebody else, so that the tap leads to
                    // another player's profile. Each row looked at must have its data by now,
                    // which is why the answers are awaited first.
                    game.Tap(
                        game.Find<LeaderboardsScreen>()
                            .GetComponentsInChildren<LeaderboardScrollListElement>()
                            .First(row => row.PlayerPositionData!.PlayerID != game.Server.Player.Id)
                    );
                    game.AwaitAnswers();
                }
            ),
            new(
                "mailbox",
                Account.Established,
                Play: game =>
                {
                    // With the interface as its type argument, OpenOffer accepts whichever offer
                    // implements it and comes first.
                    OpenOffer<IPropertyOffer>(game);
                    game.AwaitAnswers();
                    // Leaves the opened offer, as the News and Activity tabs belong to the mailbox
                    // behind it. Each tab is given time for its answers before the next is opened.
                    game.Back();
                    Tap(game, "News");
                    game.AwaitAnswers();
                    Tap(game, "Activity");
                    game.AwaitAnswers();
                }
            ),
        ];

    /// <summary>Opens the land map where lands are sold, and the first tile in that state.</summary>
    private static void OpenTile(TestGame game, LandState state)
    {
        // The order matters: the map is opened, slid to the level where lands are sold, and only
        // then asked for data, so the lands that are drawn belong to that level. After settling,
        // the first land in the wanted state is taken and its pin tapped, which needs the pin to
        // have been spawned.
        OpenLandMap(game);
        LandMapSteps.Slide(game, ZoomLevel.BuyLand);
        Tap(game, "GetDataButton");
        game.Settle();
        var tile = game.Find<QuendrixMapScreen>().Map!.landsDrawer.Lands.First(land => land.LandState == state);
        LandMapSteps.TapPin(game, tile.SpawnedPinObject!);
    }

    /// <summary>Opens the shop on its bank tab, once the tab has loaded.</summary>
    private static void OpenBankTab(TestGame game)
    {
        // Waits for the answers at the end, so callers can tap the tab's contents straight away.
        game.OpenFromMenu("Bank");
        Tap(game, BankTab);
        game.AwaitAnswers();
    }

    /// <summary>Opens the list of friends and the first friend's profile.</summary>
    private static void OpenFriend(TestGame game)
    {
        game.OpenFromMenu("Friends");
        game.AwaitAnswers();
        // Takes the topmost friend, so the account in use must have at least one.
        game.Tap(game.Find<FriendsScreen>().GetComponentsInChildren<FriendPlayerScrollListElement>().First());
        game.AwaitAnswers();
    }

    /// <summary>Opens the mailbox and the first offer of that kind in it.</summary>
    private static void OpenOffer<T>(TestGame game)
    {
        // The answers must be in before the rows are searched, or First would find none. A row
        // without an offer never matches, since null is not of any type.
        game.OpenFromMenu("MailboxButton");
        game.AwaitAnswers();
        game.Tap(
            game.Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>().First(row => row.OfferData is T)
        );
    }

    /// <summary>
    /// Inactive buttons are searched as well, so a button is found even while it is switched off.
    /// The name must match exactly, and a missing one throws.
    /// </summary>
    private static Button ButtonOf(Component row, string name) =>
        row.GetComponentsInChildren<Button>(includeInactive: true).First(button => button.Object.Name == name);
}
