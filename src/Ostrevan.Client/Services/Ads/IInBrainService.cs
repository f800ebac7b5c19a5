using Ostrevan.Platform.Surveys;
using SkiaSharp;

namespace Ostrevan.Client.Services.Ads;

/// <summary>Paid surveys. Their coins are credited between the servers; the client only opens them.</summary>
public interface IInBrainService : IService
{
    void Setup(string playerId);

    void ShowSurvey();

    /// <summary>Never answers while there is no player.</summary>
    void CheckSurveysAvailability(Action<bool> callback);

    void GetRewards();

    void GetCurrencySale(Action<CurrencySale?> callback);

    void Customise(
        SKColorF statusBarColor,
        bool lightStatusBarIcons,
        bool hideStatusBarIos,
        SKColorF backButtonColor,
        bool elevationEnabled,
        string title,
        SKColorF titleColor,
        SKColorF toolbarColor
    );

    event Action<List<SurveyReward>>? OnRewardsReceived;
    event Action? OnSurveyDismissed;
}
