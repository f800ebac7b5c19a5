using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>
/// Ends the tutorial for good: raises the player to the level that its end needs, completes it on the server, lifts
/// every restriction on the client and starts the game's start-up again.
/// </summary>
public sealed class SkipOnboardingCardController : DebugCard
{
    /// <summary>What the card asks of the screen that holds it.</summary>
    public interface ISkipOnboardingCardController : IDebugCardListener;

    public ISkipOnboardingCardController? SkipOnboardingCardListener => Listener as ISkipOnboardingCardController;

    protected override IDebugCardListener? CardListener => SkipOnboardingCardListener;

    private const int LevelAfterTutorial = 15;
    private const int MostLevelReads = 21;
    private const int ReadPauseMilliseconds = 500;

    public static readonly Template<SkipOnboardingCardController> Template =
        DebugCards.Template<SkipOnboardingCardController>(
            "SkipOnboardingCard",
            "debug.skip.title",
            card =>
                [
                    Ui.Text("debug.skip.text", TextStyle.Caption),
                    Ui.NegativeButton("debug.skip.button")
                        .Named("SkipOnboardingButton")
                        .OnClick(card.HandleOnSkipButtonClick)
                        .As(out card.skipButton),
                ]
        );

    private readonly IUserProfileService _userProfileService = Service<IUserProfileService>();
    private readonly IOnboardingService _onboardingService = Service<IOnboardingService>();
    private readonly IScreensControllerService _screensControllerService = Service<IScreensControllerService>();

    private Button skipButton = null!;

    public event Action? OnboardingSkipped;

    /// <summary>Lets every touch through again, and has the start-up reload the player's state.</summary>
    public void ReloadGame()
    {
        if (Scene.Current.Find<OnboardingInputModule>(includeInactive: true) is { } tutorialInput)
            tutorialInput.Enabled = false;
        if (Scene.Current.Find<CustomStandaloneInputModule>(includeInactive: true) is { } standardInput)
            standardInput.Enabled = true;
        Scene.Current.Find<OnboardingOrwickOverlay>(includeInactive: true)?.Object.Destroy();

        _onboardingService.DistractionsBlacklist.Set([]);
        _onboardingService.MainFlow.Value?.RestrictedFeatures.Value?.SetAllFeatures(false);
        _onboardingService.IsSkipped.Set(true);
        // The tutorial's stages would otherwise go on where they were, and lead the player again with every touch
        // already let through: it is set up afresh, and finds that it was skipped.
        _onboardingService.Initialize().Forget();
        _screensControllerService.OpenScreen(ScreenIdentifier.ContentDownload);
        OnboardingSkipped?.Invoke();
    }

    private Task HandleOnSkipButtonClick() => Skip();

    private async Task Skip()
    {
        if (SignedInPlayer(_userProfileService) is not { } playerId)
            return;

        if (
            Token is { } token
            && !await Reported(
                DebugService.ChangeLevel(token, playerId, LevelAfterTutorial, CardCts),
                "Changed level successfully",
                "Changed level caused an error: ",
                asError: true
            )
        )
            return;

        if (!await AwaitLevel())
            return;

        await Reported(
            _onboardingService.CompleteOnboarding(CardCts),
            "Onboarding Skipped Succesfully",
            "Onboarding Skipp caused an error: ",
            asError: true
        );
        ReloadGame();
    }

    // The level is read until the server has it, with a pause after each read. The last read is weighed too, so that a
    // level that came with it is not told as a time-out.
    private async Task<bool> AwaitLevel()
    {
        if (_userProfileService.Level != LevelAfterTutorial)
            DebugLog.Waiting($"Waiting for the server to raise the player to level {LevelAfterTutorial}…");
        for (var reads = 0; _userProfileService.Level != LevelAfterTutorial; )
        {
            await _userProfileService.GetPlayerLevel(CardCts).Succeeded(CardCts);
            await Wait.Milliseconds(ReadPauseMilliseconds, CardCts.Token);
            if (++reads == MostLevelReads && _userProfileService.Level != LevelAfterTutorial)
            {
                DebugLog.Error(
                    "Level did not change in SkipOnboardingCardController - Timeout",
                    $"The server did not raise the player to level {LevelAfterTutorial}, so the tutorial was not skipped."
                );
                return false;
            }
        }
        return true;
    }
}
