using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.Onboarding;

public sealed partial class OnboardingService : IOnboardingService
{
    private readonly CancellationTokenSource _cts = new();

    /// <summary>The one that the last accepted start made.</summary>
    private OnboardingErrorHandler? _errorHandler;

    /// <summary>Everything that the current flows do ends with it.</summary>
    private CancellationTokenSource? _flows;
    private Task _initializing = Task.CompletedTask;
    private CancellationTokenSource? _checkCts;
    private OnboardingConfig _script = null!;

    /// <summary>The tutorial's server, which is this service itself unless a stand-in for it is given.</summary>
    private readonly IOnboardingService _server;

    public OnboardingService(LifecycleCallbackListener lifecycle, IOnboardingService? server = null)
    {
        _server = server ?? this;
        lifecycle.OnDisabled += _cts.Cancel;
    }

    public void HookIntoEvents(Game game) => _script = GetConfig<OnboardingConfig>();

    public OnboardingPage? Page { get; private set; }
    public ObservableProperty<bool> IsInitialized { get; } = new();
    public ObservableProperty<bool> IsOnboardingActive { get; } = new();
    public ObservableProperty<bool> IsSkipped { get; } = new();
    public ObservableProperty<OnboardingMainFlow?> MainFlow { get; } = new();
    public ObservableProperty<OnboardingOptionalFlow?> OptionalFlow { get; } = new();
    public ObservableProperty<Models.OnboardingConfig?> Config { get; } = new();
    public ObservableProperty<List<DistractionId>?> DistractionsBlacklist { get; } = new();

    public OnboardingInputModule? OnboardingInputModule =>
        field.IsAlive() ? field : field = Scene.Current.Find<OnboardingInputModule>(includeInactive: true);
    public CustomStandaloneInputModule? StandaloneInputModule =>
        field.IsAlive() ? field : field = Scene.Current.Find<CustomStandaloneInputModule>(includeInactive: true);

    /// <summary>A caller that comes while it is under way joins it.</summary>
    public Task Initialize() => _initializing.IsCompleted ? _initializing = Begin() : _initializing;

    public void CheckOnboardingProgress(CancellationTokenSource? cts) => Check(cts).Forget();

    private static bool Failed<TError>(HttpResponse<TError> result)
        where TError : struct, Enum
    {
        if (!result.HandleFailureWithoutContent())
            return false;

        if (!result.IsAborted)
            Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.NetworkError);
        return true;
    }

    private async Task Begin()
    {
        _flows?.Cancel();
        // The steps of the old flows will never end now, so nothing else takes their mascot away.
        foreach (var overlay in Scene.Current.FindAll<OnboardingOverlay>(includeInactive: true).ToList())
            overlay.Object.Destroy();
        _errorHandler?.SetIsOnActiveStep(false);
        DistractionsBlacklist.Set([]);

        // A player who has finished or skipped the tutorial would only be turned down, so is not asked.
        var hasFinished = IsSkipped.Value || Service<IUserProfileService>().Self is { OnboardingCompleted: true };
        var begun = hasFinished ? null : await _server.BeginOnboarding(_cts);
        if (
            begun is not { HasNoErrors: true }
            && begun?.ErrorCode != BeignOnboardingErrorCode.PlayerIsAlreadyOnboarding
        )
        {
            IsInitialized.Set(true);
            IsOnboardingActive.Set(false);
            return;
        }

        IsOnboardingActive.Set(true);
        IsSkipped.Set(false);
        Page = new OnboardingPage();
        _errorHandler = new OnboardingErrorHandler();
        var config = await _server.GetOnboardingConfig(_cts);
        if (Failed(config))
            return;

        BuildFlows(config.Content);
        IsInitialized.Set(true);
    }

    private void BuildFlows(Models.OnboardingConfig? config)
    {
        _flows = CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);
        var main = new OnboardingMainFlow(_script, _flows.Token);
        MainFlow.Set(main);
        main.PrepareStages(config);
        FollowStages(main, _flows.Token);

        var optional = new OnboardingOptionalFlow(_script, _flows.Token);
        OptionalFlow.Set(optional);
        optional.PrepareStages(config);
    }

    /// <summary>One watcher for the flow's whole life, so that a stage is reported once however often progress is checked.</summary>
    private void FollowStages(OnboardingMainFlow flow, CancellationToken until)
    {
        OnboardingStage? running = null;
        flow.ActiveStage.Watch(
            stage =>
            {
                _errorHandler?.SetIsOnActiveStep(stage is not null);
                if (running is { } finished)
                    ReportAndGoOn(finished).Forget();
                running = stage;
            },
            until
        );
    }

    private async Task ReportAndGoOn(OnboardingStage finished)
    {
        await _server.ReportProgress(
            new(finished.Identifier, finished.StageConfig.StepData.Count),
            ViewRequests.Untied
        );
        await Check(_checkCts);
    }

    private async Task Check(CancellationTokenSource? cts)
    {
        _checkCts = cts;
        // After a break-off, the home screen may ask before the new flows are there.
        await _initializing;
        // A restart that could not read the tutorial left nothing to go on with, and the old stages are stopped: the
        // player who tries again after the network error is led on from where the server says they are.
        if (_flows is not { IsCancellationRequested: false } && IsOnboardingActive.Value)
            await Initialize();
        if (_flows is not { IsCancellationRequested: false } flows)
            return;

        var progress = await _server.GetProgress(cts);
        if (!flows.IsCancellationRequested && !Failed(progress))
            MainFlow.Value?.CheckOnboardingProgress(progress.Content);
    }
}
