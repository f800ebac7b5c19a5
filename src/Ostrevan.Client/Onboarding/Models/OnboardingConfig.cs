namespace Ostrevan.Client.Onboarding.Models;

/// <summary>The server's side of the tutorial: which stages there are, in order, and when each may begin.</summary>
public sealed record OnboardingConfig(List<Stage> Stages, long PropertyRadius);

public sealed record Stage(
    string? StageId,
    StageIdentifier StageIdentifier,
    IReadOnlyList<IStageRequirement> Requirements
);
