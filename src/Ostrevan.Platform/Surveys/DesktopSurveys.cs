/*
 * Plays the part of the paid-surveys SDK with a local panel and a fixed reward of coins.
 * ShowSurveys opens the panel; an answer leads to Pay, which queues a reward and asks GetRewards
 * to hand the queue to the callbacks kept by AddCallbacks. Those callbacks have to be registered
 * before the rewards go out, because the queue is emptied whether or not anyone listens.
 */
using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Surveys;

/// <summary>Offers one survey of one question a run.</summary>
public sealed class DesktopSurveys : ISurveysSdk
{
    private const int Coins = 10;

    private static readonly PanelContent Survey = new(
        "Paid survey",
        "ClipboardText",
        "One quick question",
        $"Which place would you most like to own? Answer to earn {Coins} coins."
    )
    {
        Choices = ["A stadium", "A corner café"],
    };

    private readonly List<SurveyReward> _due = [];
    private Action<List<SurveyReward>>? _rewardsReceived;
    private Action? _viewDismissed;
    private long _lastTransaction;

    /// <summary>What the survey company's server would tell the game's: this player has earned these coins.</summary>
    public event Action<string, int>? Credited;

    public string? AppUserId { get; private set; }
    public bool HasSurvey { get; set; } = true;

    public void Init(string appUserId, string clientId, string clientSecret, bool isServerToServer) =>
        AppUserId = appUserId;

    public void AddCallbacks(
        Action<List<SurveyReward>> rewardsReceived,
        Action viewDismissed,
        bool confirmRewardsAutomatically
    )
    {
        // Repeated calls add listeners instead of replacing them. The automatic confirmation flag
        // has no effect here.
        _rewardsReceived += rewardsReceived;
        _viewDismissed += viewDismissed;
    }

    public void CheckSurveysAvailability(Action<bool> answer) => Later.Run(() => answer(HasSurvey));

    public void ShowSurveys() =>
        StandInPanel.Confirm(
            HasSurvey
                ? Survey
                : Survey with
                {
                    Title = "No surveys right now",
                    Text = "Come back later for more.",
                    Choices = [],
                    Dismiss = "Close",
                },
            answered =>
            {
                // Paying comes first, so HasSurvey is already false and Credited has been raised
                // when the dismissal callback runs.
                if (answered)
                    Pay();
                _viewDismissed?.Invoke();
            }
        );

    public void GetRewards() =>
        Later.Run(() =>
        {
            // The copy is taken and the queue cleared before the callback, so each reward is
            // handed over once.
            List<SurveyReward> rewards = [.. _due];
            _due.Clear();
            _rewardsReceived?.Invoke(rewards);
        });

    public void GetCurrencySale(Action<CurrencySale?> answer) => Later.Run(() => answer(null));

    public void SetStatusBar(SurveyStatusBar look) { }

    public void SetToolbar(SurveyToolbar look) { }

    private void Pay()
    {
        HasSurvey = false;
        // The increment comes before the read, so ids run 1, 2, 3 within one instance.
        _due.Add(new SurveyReward(++_lastTransaction, Coins, "coins", TransactionType: 0));
        Credited?.Invoke(AppUserId ?? "", Coins);
        GetRewards();
    }
}
