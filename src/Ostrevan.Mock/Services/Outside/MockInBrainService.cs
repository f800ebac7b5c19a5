/*
 * Answers the survey availability check from the scenario's settings, and otherwise logs or
 * ignores what it is asked.
 */
using Ostrevan.Client.Services.Ads;
using Ostrevan.Mock.Config;
using Ostrevan.Platform.Surveys;
using SkiaSharp;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Paid surveys as the scenario allows them. No survey opens, so none is ever dismissed or pays out.</summary>
public sealed class MockInBrainService : IInBrainService
{
    /// <summary>
    /// Both accessors discard the listener, so there is nothing to raise later.
    /// </summary>
    public event Action<List<SurveyReward>>? OnRewardsReceived
    {
        add { }
        remove { }
    }

    public event Action? OnSurveyDismissed
    {
        add { }
        remove { }
    }

    /// <summary>
    /// The setting is read anew at each call, and the callback runs before this returns.
    /// </summary>
    public void CheckSurveysAvailability(Action<bool> callback) =>
        callback?.Invoke(MockedTestsConfiguration.GetConfig().isSurveyAvailable);

    public void ShowSurvey() => Log.Info("InBrainService:ShowSurvey");

    public void Setup(string playerId) { }

    public void GetRewards() { }

    /// <summary>
    /// The callback is never run, so a caller must not wait for it.
    /// </summary>
    public void GetCurrencySale(Action<CurrencySale?> callback) { }

    public void Customise(
        SKColorF statusBarColor,
        bool lightStatusBarIcons,
        bool hideStatusBarIos,
        SKColorF backButtonColor,
        bool elevationEnabled,
        string title,
        SKColorF titleColor,
        SKColorF toolbarColor
    ) { }
}
