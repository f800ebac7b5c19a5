namespace Ostrevan.Client.Onboarding.Models;

/// <summary>The server's side of the tutorial: which stages there are, in order, and when each may begin.</summary>
public sealed record OnboardingConfig(List<Stage> Stages, long PropertyRadius);

/// <summary>
/// A stage as the server sets it, with at most one requirement of each kind; a kind this client cannot judge stands as
/// <see cref="StageRequirementType.Null"/> without a requirement, and keeps the stage from ever beginning.
/// </summary>
public sealed record Stage(
    string? StageId,
    StageIdentifier StageIdentifier,
    Dictionary<StageRequirementType, IStageRequirement?> Requirements
)
{
    /// <summary>Optional stages are the script's own; the server's never are.</summary>
    public bool IsOptional => false;
}

public enum StageRequirementType
{
    PlayerLevel = 0,
    StageDone = 1,
    Null = 100,
}
