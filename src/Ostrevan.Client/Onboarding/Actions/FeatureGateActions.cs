using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.UI.Screens.Tasks;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>One change to the distractions blacklist.</summary>
public sealed record Distraction(DistractionId DistractionId, bool Allow);

/// <summary>Puts distractions on the blacklist that screens read, or takes them off, and tells every reader.</summary>
public sealed class OnboardingBlacklistDistractionsAction : OnboardingStepAction
{
    public List<Distraction> Distractions { get; init; } = [];

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        var property = Tutorial.DistractionsBlacklist;
        var blacklist = property.Value ?? [];
        var removed = Distractions.Where(change => change.Allow).Select(change => change.DistractionId).ToList();
        var added = Distractions
            .Where(change => !change.Allow && !blacklist.Contains(change.DistractionId))
            .Select(change => change.DistractionId)
            .ToList();

        added.ForEach(id => Log.Info($"Will invoke actions for: {id} : ADDED to Blacklist."));
        removed.ForEach(id => Log.Info($"Will invoke actions for: {id} : REMOVED from Blacklist."));
        blacklist.AddRange(added);
        blacklist.RemoveAll(removed.Contains);
        property.Set(blacklist);
    }
}

/// <summary>Unlocks features that the running stage keeps locked, for the rest of the run.</summary>
public sealed class OnboardingLiftRestrictedFeatureAction : OnboardingStepAction
{
    public List<RestrictedFeatureId> RestrictedFeaturesToLift { get; init; } = [];

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        if (Tutorial.MainFlow.Value?.RestrictedFeatures is not { Value: { } features } restrictions)
            return;

        foreach (var featureId in RestrictedFeaturesToLift)
        {
            features.SetFeature(featureId, false);
            restrictions.Set(features);
        }
    }
}

/// <summary>Lights the dot on the tasks toolbar, until the tasks screen is next shown.</summary>
public sealed class OnboardingEnableTasksNotificationDotAction : OnboardingStepAction
{
    private TasksToolbar? _toolbar;

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Light(step).Forget();

    private async Task Light(OnboardingStep step)
    {
        _toolbar = await Need<TasksToolbar>(OnboardingObjectReferenceId.TasksToolbar, step);
        _toolbar?.SetNotificationDotActive(true);
    }
}

/// <summary>Writes a text of the script's own into a label of a screen.</summary>
public sealed class OnboardingModifyTextValueAction : OnboardingStepAction
{
    public OnboardingObjectReferenceId TextObject { get; init; }

    /// <summary>The text itself, or its key when <see cref="IsTranslationKey"/> is set.</summary>
    public string? Text { get; init; }
    public bool IsTranslationKey { get; init; }
    public string? Prefix { get; init; }
    public string? Suffix { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Write(step).Forget();

    private async Task Write(OnboardingStep step)
    {
        if (await WaitFor(TextObject, step) is not { } found)
        {
            Log.Error($"{Name}: no text turned up as {TextObject}.");
            return;
        }

        var text = Prefix + (IsTranslationKey ? Localized(Text) : Text) + Suffix;
        if (found.GetComponent<Label>() is { } label)
            label.Text = text;
        else if (found.GetComponent<TextField>() is { } field)
            field.Text = text;
    }
}
