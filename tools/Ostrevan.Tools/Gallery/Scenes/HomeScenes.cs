/*
 * Sets up the home screen and what a player reaches from it: the daily reward, the level-up
 * screen, announcements, and the popups about rent and income managers. Most scenes get there as a
 * player would, through helpers that change the server's state, go home, refresh and tap a button.
 * The others hand a popup its payload directly, often made from what the client's services return.
 * Some scenes do both, pairing the steps with a Payload that states what the game itself opens the
 * screen or popup with. Values stands apart and lays out home's panes with fixed figures.
 */
using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Announcements;
using Ostrevan.Client.UI.Popups.Rent;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.DailyReward;
using Ostrevan.Client.UI.Screens.Dashboard.Income;
using Ostrevan.Client.UI.Screens.LevelUp;
using Ostrevan.Client.UI.Widgets.Values;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.OfflineServer.Bank;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.Testing;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class HomeScenes : IGalleryScenes
{
    /// <summary>
    /// The daily reward scenes have no steps of their own: Prepare makes a reward due, and start-up
    /// then opens the screen by itself. Days 3 and 7 give a middle day and the last one.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.Dashboard, game => game.GoHome()) with
            {
                Payload = _ => null,
            },
            GalleryScene.Screen(ScreenIdentifier.Dashboard, game => game.GoHome()) with
            {
                State = "guest",
                Account = Account.Guest,
            },
            GalleryScene.Screen(ScreenIdentifier.Dashboard, ShowDetails) with
            {
                State = "details",
            },
            GalleryScene.Screen(ScreenIdentifier.DailyReward, _ => { }) with
            {
                Prepare = game => game.MakeDailyRewardDue(day: 3),
                Payload = DailyReward,
            },
            GalleryScene.Screen(ScreenIdentifier.DailyReward, _ => { }) with
            {
                State = "last-day",
                Prepare = game => game.MakeDailyRewardDue(day: 7),
            },
            GalleryScene.Widgets("Values", _ => Values()),
            GalleryScene.Screen(ScreenIdentifier.LevelUp, ShowLevelUp) with
            {
                Payload = LevelUp,
            },
            GalleryScene.PopupWith(
                PopupIdentifier.AnnouncementsPopup,
                game => new AnnouncementsPopup.Payload(News(game))
            ),
            GalleryScene.PopupWith(
                PopupIdentifier.SpecialAnnouncementPopup,
                game => new SpecialAnnouncementsPopup.Payload(
                    News(game).First(news => !string.IsNullOrEmpty(news.DashboardPhotoUrl))
                )
            ),
            // Home opens it empty and fills it itself.
            GalleryScene.Popup(PopupIdentifier.ClaimIncome, game => TapAtHome(game, "ClaimIncomeButton")) with
            {
                Payload = _ => null,
            },
            GalleryScene.Popup(PopupIdentifier.ClaimIncome, OpenOverdueClaim) with
            {
                State = "overdue",
            },
            GalleryScene.Popup(
                PopupIdentifier.BuyIncomeManager,
                game =>
                {
                    // The button that hires a manager sits on the claim popup, so the overdue
                    // claim has to be open first.
                    OpenOverdueClaim(game);
                    game.Tap("ButtonPositive_CollectIncomeAndHireManager");
                }
            ),
            GalleryScene.Popup(PopupIdentifier.BoostRevenue, game => TapAtHome(game, "BoostRevenueButtonWrapper")) with
            {
                Payload = _ => new ContentPopup.Payload(
                    BoostRevenuePopupContent.Template,
                    buttonsData: null,
                    allowBackgroundClickClose: true
                ),
            },
            GalleryScene.Popup(PopupIdentifier.IncomeManager, game => TapAtHome(game, "IncomeManagerButton")) with
            {
                Payload = game =>
                {
                    // One config feeds all four arguments. The hours for the gold manager come
                    // from its own entry, and only when that is null from the general manager
                    // duration.
                    var config = RentConfig(game);
                    return new IncomeManagerInfoPopup.Payload(
                        config.InitialAccDurationInHours,
                        config.HoursAddedBy(IncomeManagerType.Gold) ?? config.ManagerAccDurationInHours,
                        config.ManagerOf(IncomeManagerType.Gold),
                        config.ManagerOf(IncomeManagerType.Premium)
                    );
                },
            },
            GalleryScene.Popup(PopupIdentifier.IncomeExplanation, game => TapAtHome(game, "IncomeInfoButton")) with
            {
                Payload = game =>
                {
                    // Both figures come from the server's config, so the popup explains the rules
                    // that the game is really running with.
                    var config = RentConfig(game);
                    return new IncomeExplanationPopup.Payload(
                        config.InitialAccDurationInHours,
                        config.ExtraRentAfterWatchedAd
                    );
                },
            },
            GalleryScene.Popup(
                PopupIdentifier.IncomeManagerTimeExpired,
                new IncomeManagerTimeExpiredPopup.Payload("gold")
            ),
            GalleryScene.Popup(PopupIdentifier.ExpensesReport, new ExpensesReportPopup.Payload(12_840)),
            GalleryScene.Popup(PopupIdentifier.NeedToBuyPropertyFirst),
            GalleryScene.Popup(PopupIdentifier.WondersArrived),
        ];

    /// <summary>
    /// Awaits the service and takes its content as present, so it suits only a game whose server
    /// answers the request. The popups about income read their hours and extras from it.
    /// </summary>
    private static RevenueConfig RentConfig(TestGame game) =>
        game.Await(game.Service<IRevenueService>().GetRevenueConfig(null)).Content!;

    /// <summary>
    /// Returns the announcements in the order the service gives them. The special announcement
    /// scene takes the first that has a dashboard photo, and First throws if there is none.
    /// </summary>
    private static Announcement[] News(TestGame game) =>
        game.Await(game.Service<IAnnouncementService>().GetAnnouncements(null)).Content!;

    /// <summary>What start-up opens the daily reward with, when one is due.</summary>
    private static DailyRewardScreen.Payload DailyReward(TestGame game)
    {
        // The token is fetched before the streak, as the parts of a tuple are evaluated from left
        // to right. Both describe the reward that the scene's Prepare has made due.
        var rewards = game.Service<IDailyRewardService>();
        var (token, streak) = (
            game.Await(rewards.GetDailyRewardToken(null)),
            game.Await(rewards.GetDailyRewardStreak(null))
        );
        // The dashboard is passed as the screen that the reward belongs with.
        return new(token.Content!, ScreenIdentifier.Dashboard, streak.Content!);
    }

    /// <summary>What home opens the level-up screen with, for the level that the player has.</summary>
    private static LevelUpScreen.ScreenPayload LevelUp(TestGame game)
    {
        // The level comes from the player's own record and the details from a second request, so
        // the two calls are made one after the other.
        var profile = game.Service<IUserProfileService>();
        var (self, details) = (
            game.Await(profile.GetPlayerSelf(null)).Content!,
            game.Await(profile.GetPlayerDetails(null)).Content!
        );
        // A player without level data gets a new, default level object, so the payload can still
        // be built.
        var level = self.PlayerLevel ?? new();
        return new(null, level.Level, level.CashLimit, level.CoinsBonus, details);
    }

    /// <summary>
    /// Fills the panes with constants and asks nothing of the game, so the sheet looks the same
    /// whatever the account holds. Each pane is built from its template and then given its content
    /// in Set, which hands the pane back for the layout.
    /// </summary>
    private static SceneObject Values() =>
        Ui.Screen(
            Ui.Page(
                EmpireValuePaneController.Template.Build().Set(pane => pane.UpdateContent(1_562_350)),
                IncomeSectionController.Template.Build().Set(section => section.SetIncomeIsAcumulating()),
                PropertyValuePaneController.Template.Build().Set(pane => pane.UpdateContent(1_478_150, 1_625_000)),
                RevenueController
                    .Template.Build()
                    .Set(pane =>
                        pane.UpdateContent(591_554, new(false, true, false, RevenueController.RevenueType._24H))
                    ),
                RevenuePaneController
                    .Template.Build()
                    .Set(pane => pane.UpdateContent(591_554, 3_902_100, new(false, false, default))),
                Ui.Card(
                    Ui.Row(
                        PlayerLevel.Create().Set(level => level.UpdateContent(25)),
                        Ui.Spacer(),
                        DailyRewardButton.Create().Set(button => button.Setup(new(1, "today", new(null))))
                    )
                )
            )
        );

    /// <summary>
    /// Goes home first because the button is looked for on the dashboard; the popup opens in answer
    /// to the tap, just as it does for a player.
    /// </summary>
    private static void TapAtHome(TestGame game, string button)
    {
        game.GoHome();
        game.Tap(button);
    }

    private static void OpenOverdueClaim(TestGame game)
    {
        // Makes rent overdue by writing to the server's account: the last collection was 7 hours
        // ago, and the manager left a day ago, so no manager covered any of those hours.
        var account = game.Server.Player.State<RentAccount>();
        (account.LastCollected, account.ManagerLeaves) = (Time.UtcNow.AddHours(-7), Time.UtcNow.AddDays(-1));
        game.GoHome();
        // The server's state was changed behind the client's back, so home must load it again
        // before the claim button can act on it.
        game.RefreshHome();
        // A refresh may bring up popups of its own, which would lie over the button that is tapped
        // next.
        game.ClosePopups();
        game.Tap("ClaimIncomeButton");
    }

    private static void ShowDetails(TestGame game)
    {
        // The boost with 20 hours left and the running campaigns are set before home is refreshed,
        // so that the details have both to show.
        game.Server.Player.RentBoostEnds = Time.UtcNow.AddHours(20);
        game.Server.World.State<Campaigns>().AreRunning = true;
        game.GoHome();
        game.RefreshHome();
        // Clears whatever the refresh opened, so that the tap reaches the details button.
        game.ClosePopups();
        game.Tap("DetailsButton");
        // The details open below the button, so the wheel is turned with the pointer over it to
        // bring them into view. Its place is read after the tap, when the layout has changed.
        game.Wheel(game.Find("DetailsButton").Rect.WorldBounds.Center, -30);
    }

    private static void ShowLevelUp(TestGame game)
    {
        // Home must be shown at the old level first. The refresh after the raise then finds a
        // higher level than the one home knew, say 26 after 25, and that difference opens the
        // level-up screen.
        game.GoHome();
        game.Server.Player.Level++;
        game.RefreshHome();
        // Gives the level-up screen time to open and play its entrance.
        game.Play(2);
    }
}
