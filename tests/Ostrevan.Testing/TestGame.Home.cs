using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.OfflineServer.DailyRewards;

namespace Ostrevan.Testing;

public sealed partial class TestGame
{
    private const double LongestRefreshSeconds = 5;

    public bool HasPopup =>
        Service<IPopupsControllerService>() is var popups
        && popups.HighPrioriotyInstantiatedPopupsStack.Concat(popups.InstantiatedPopupsStack).Any();

    /// <summary>
    /// Plays the first seconds after start-up, claiming what greets the player, until the home screen shows its empire
    /// tab with no popup over it.
    /// </summary>
    public void ArriveHome()
    {
        for (var second = 0; second < 8; second++)
        {
            Play(1);
            if (Shows("Claim"))
                Tap("Claim");
        }
        Find<EmpireViewPagerTab>();
        ClosePopups();
    }

    /// <summary>Opens the home screen, waits until it is filled, and closes the popups that greet the player there.</summary>
    public void GoHome()
    {
        Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Dashboard);
        AwaitHome();
        ClosePopups();
    }

    /// <summary>Reloads the empire tab, as a pull would.</summary>
    public void RefreshHome()
    {
        Find<EmpireViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
        AwaitHome();
    }

    /// <summary>Before start-up, this makes the game open on the daily rewards.</summary>
    public void MakeDailyRewardDue(int day)
    {
        var streak = Server.Player.State<LoginStreak>();
        (streak.LastClaimDay, streak.DaysClaimed) = (Server.World.Today.AddDays(-1), day - 1);
    }

    public void ClosePopups()
    {
        var popups = Service<IPopupsControllerService>();
        while (HasPopup)
        {
            var stack = popups.HighPrioriotyInstantiatedPopupsStack is []
                ? popups.InstantiatedPopupsStack
                : popups.HighPrioriotyInstantiatedPopupsStack;
            stack[^1].PopupGameObject.GetComponent<Popup>()!.ClosePopup();
            Settle();
        }
    }

    private void AwaitHome()
    {
        var loader = Find<EmpireViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!;
        Play(0.5);
        PlayAtMost(LongestRefreshSeconds, () => !loader.IsRefreshing);
        AwaitAnswers();
        Settle();
    }
}
