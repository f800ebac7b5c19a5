/*
 * Adds the tutorial's first steps and the testers' tools to the failed-request table. Tools is
 * joined into the Road array of the same partial class, so each stretch is played unharmed to
 * learn its requests and then with those requests failing. The theories only name a stretch;
 * FailedRequests.Play finds it and does the checks. Launch stretches fail from the first frame and
 * must reach home once the network is mended, whereas the tools' stretches start to fail only when
 * the game is home.
 */
using Ostrevan.Client.Services.Settings;
using Ostrevan.Engine.Storage;
using Ostrevan.Journeys.Debug;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// The tutorial's first steps and the testers' tools, split over classes that run side by side.
public sealed class FailedRequestsInTheTutorialTests
{
    /// <summary>
    /// Each string must equal the Name of exactly one stretch on the Road: Play looks it up with
    /// Single, which throws on an unknown or doubled name.
    /// </summary>
    [Theory]
    [InlineData("first launch into the tutorial")]
    [InlineData("launch from an invitation")]
    [InlineData("launch after opening chests")]
    public void The_player_can_get_in_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsInTheDebugToolsTests
{
    [Theory]
    [InlineData("give from the debug tools")]
    [InlineData("set the level from the debug tools")]
    public void The_tester_can_go_on(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    /// <summary>
    /// Being a property, it is computed when Road's static initializer reads it; a static field in
    /// another part of the class might still be null then.
    /// </summary>
    private static Stretch[] Tools =>
        [
            new(
                "first launch into the tutorial",
                Account.None,
                Play: game =>
                {
                    WalkIn(game, "GuestButton", "TosToggle", "Confirm", "Yes");
                    Tap(game, "TapToContinueButton", "TapToContinueButton");
                },
                StartsUp: true,
                Prepare: game => game.OfferTutorial()
            ),
            new(
                "launch from an invitation",
                Account.Established,
                Play: game => WalkIn(game),
                StartsUp: true,
                Settings: new PlatformSettings
                {
                    DeepLink = new Uri("https://ostrevan.example/invite?referralId=rival-1"),
                }
            ),
            // Chests opened in an earlier session are summed up at launch.
            new(
                "launch after opening chests",
                Account.Established,
                Play: game => WalkIn(game),
                StartsUp: true,
                Prepare: _ =>
                    PreferenceStore.Current.SetString(
                        ISettingsService.LOOTBOX_LAST_FINALIZE_DATE,
                        "2024-01-01T00:00:00.000Z"
                    )
            ),
            // A guest, who has no membership running, so that the tools give one rather than stretch it.
            new(
                "give from the debug tools",
                Account.Guest,
                Play: game =>
                {
                    OpenDebugTools(game);
                    // The typed figure is 500 below the player's cash, well inside the 5000 by
                    // which Holdings.Near lets cash differ, so a balance at either figure passes
                    // the ownership check.
                    DebugToolsTests.Type(game, "CashField", $"{game.Server.Player.Cash - 500}");
                    Tap(game, "ChangeBalanceButton");
                    DebugToolsTests.Type(game, "VipDays", "2");
                    Tap(game, "DiamondVipButton");
                    DebugToolsTests.Type(game, "RentDays", "1");
                    Tap(game, "GoldRentButton");
                },
                Settings: new PlatformSettings { Debug = true }
            ),
            new(
                "set the level from the debug tools",
                Account.Established,
                Play: game =>
                {
                    OpenDebugTools(game);
                    // Holdings has no level in it, so this stretch is judged by money, shares,
                    // lands and a way on.
                    DebugToolsTests.Type(game, "LevelField", "12");
                    Tap(game, "SubmitLevelButton");
                },
                Settings: new PlatformSettings { Debug = true }
            ),
        ];

    /// <summary>
    /// Called from Play and not from Arrive, so that requests sent while the tools open are
    /// recorded and failed too.
    /// </summary>
    private static void OpenDebugTools(TestGame game)
    {
        Tap(game, "OpenDebugButton");
        DebugToolsTests.Type(game, "AdminTokenField", DebugToolsTests.Token);
        Tap(game, "SubmitTokenButton");
    }
}
