namespace Ostrevan.Client.Onboarding.Script;

/// <summary>Something that a step waits for. It carries its own settings, and one object may serve many steps.</summary>
public interface IStepRequirement
{
    /// <summary>Those of them that the step also lists must pass before this one is examined.</summary>
    IReadOnlyList<IStepRequirement> DependedRequirements { get; }

    /// <summary>Called whenever a step that lists it becomes active.</summary>
    void Setup(OnboardingStep step, OnboardingStage stage);

    /// <summary>Asked once a frame until it says yes, so it must answer at once.</summary>
    bool Check();
}

/// <summary>A requirement that finds a screen or a popup.</summary>
public interface IUIRequirement
{
    SceneObject? Root { get; }
}
