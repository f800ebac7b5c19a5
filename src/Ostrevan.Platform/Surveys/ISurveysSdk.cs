/*
 * Sets the contract between the game and a paid-surveys SDK, with the records that pass through
 * it. Results come back through delegates instead of return values: rewards and dismissals reach
 * the callbacks given to AddCallbacks, while availability and sales answer the delegate passed
 * with the call.
 */
using SkiaSharp;

namespace Ostrevan.Platform.Surveys;

public sealed record SurveyReward(long TransactionId, float Amount, string Currency, int TransactionType);

/// <summary>
/// The start and end are plain text, so the type promises nothing about their format.
/// </summary>
public sealed record CurrencySale(string Title, float Multiplier, string Description, string StartOn, string EndOn);

public sealed record SurveyStatusBar(SKColorF Color, bool LightIcons, bool HiddenOnIos);

public sealed record SurveyToolbar(
    string Title,
    bool ElevationEnabled,
    SKColorF BackButtonColor,
    SKColorF TitleColor,
    SKColorF Color
);

/// <summary>The paid-surveys SDK.</summary>
public interface ISurveysSdk
{
    void Init(string appUserId, string clientId, string clientSecret, bool isServerToServer);

    void AddCallbacks(
        Action<List<SurveyReward>> rewardsReceived,
        Action viewDismissed,
        bool confirmRewardsAutomatically
    );

    void CheckSurveysAvailability(Action<bool> answer);

    void ShowSurveys();

    /// <summary>Fetches the rewards that are due; they arrive through the rewards callback.</summary>
    void GetRewards();

    /// <summary>Answers null while no sale is on.</summary>
    void GetCurrencySale(Action<CurrencySale?> answer);

    void SetStatusBar(SurveyStatusBar look);

    void SetToolbar(SurveyToolbar look);
}
