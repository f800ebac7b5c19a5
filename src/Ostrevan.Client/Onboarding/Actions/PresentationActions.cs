/*
 * Reports tutorial milestones to analytics, queues a tooltip toast, switches the empire tab's dot
 * and skips a step on tablets. Each action takes its settings from init properties and does its
 * work from Invoke, sharing no state with the others. The dot alone has to wait for its element,
 * so its Invoke can return before the change is made. Only the tablet action moves the step on;
 * the others leave it running.
 */
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.Onboarding.Actions;

public enum EventMilestoneCompletion
{
    NOT_COMPLETE,
    COMPLETE,
}

public sealed record AdditionalParameter(string Key, string Value);

/// <summary>Tells analytics that the player has reached a milestone of the tutorial.</summary>
public sealed class OnboardingSendEventAction : OnboardingStepAction
{
    public string EventMilestoneName { get; init; } = "";
    public bool SendCompletionParameter { get; init; } = true;
    /// <summary>
    /// Left unset, this is NOT_COMPLETE, the enum's zero value, so "completed" goes out as 0.
    /// </summary>
    public EventMilestoneCompletion Completion { get; init; }
    public bool SendStepParameter { get; init; } = true;
    public List<AdditionalParameter> AdditionalParameters { get; init; } = [];

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        var player = Service<IUserProfileService>();
        var parameters = new Dictionary<string, object?>
        {
            ["player_level"] = player.PlayerLevel?.Level ?? 0L,
            ["player_name"] = player.PlayerNickname,
        };
        if (SendCompletionParameter)
            parameters["completed"] = Completion == EventMilestoneCompletion.COMPLETE ? 1 : 0;
        // IndexOf gives -1 for a step that is not in this stage's list, and "step" is then left
        // out. Otherwise it counts from one: the third step, index 2, is sent as 3.
        var position = stage.StageConfig.StepData.IndexOf(step.StepConfig);
        if (SendStepParameter && position >= 0)
            parameters["step"] = position + 1;
        // TryAdd refuses a key that is already present, so an extra may not reuse "player_level"
        // or "player_name", nor "completed" or "step" when those were added above. One clash drops
        // the whole event, not just the parameter.
        foreach (var parameter in AdditionalParameters)
        {
            // The analytics service adds the environment itself.
            if (parameter.Key == "environment" || !parameters.TryAdd(parameter.Key, parameter.Value))
            {
                Log.Error($"{Name}: {EventMilestoneName} names the parameter {parameter.Key} twice and is not sent.");
                return;
            }
        }

        Service<IAnalyticsLoggerService>().LogEvent(EventMilestoneName, parameters);
        Log.Info(
            $"OnboardingSendEventActionConfig: Sending -> {EventMilestoneName} with params: "
                + string.Join(";", parameters.Select(entry => $"{entry.Key}={entry.Value}"))
        );
    }
}

/// <summary>Shows a tooltip toast for a while.</summary>
public sealed class OnboardingShowTooltipToastAction : OnboardingStepAction
{
    public string? TranslationKey { get; init; }

    /// <summary>Seconds.</summary>
    public float TTL { get; init; } = 5;

    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        Service<IToastsControllerService>()
            .EnqueueToast(ToastIdentifier.TooltipToast, new TooltipToast.Payload(Localized(TranslationKey), TTL));
}

/// <summary>Shows or hides the dot on the home screen's empire tab.</summary>
public sealed class OnboardingSetActiveEmpireTabNotificationDotAction : OnboardingStepAction
{
    public bool Active { get; init; } = true;

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Apply(step).Forget();

    /// <summary>
    /// If the wait yields no tab, the dot is left as it was.
    /// </summary>
    private async Task Apply(OnboardingStep step) =>
        (await WaitFor<TabLayoutElement>(OnboardingObjectReferenceId.EmpireTab, step))?.SetIndicatorActive(Active);
}

/// <summary>Skips the step on a tablet, whatever state it is in.</summary>
public sealed class OnboardingSkipIfTabletAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        if (ScreenCanvas.IsTabletDisplay())
            step.Skip();
    }
}
