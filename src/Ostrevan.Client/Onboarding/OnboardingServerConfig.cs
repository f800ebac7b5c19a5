namespace Ostrevan.Client.Onboarding;

/// <summary>The server's side of the tutorial: which stages there are, in order, and when each may begin.</summary>
public sealed record OnboardingServerConfig(List<ServerStage> Stages, long PropertyRadius);

public sealed record ServerStage(
    string? StageId,
    StageIdentifier StageIdentifier,
    IReadOnlyList<IStageRequirement> Requirements
);

public sealed record OnboardingProgress(StageIdentifier StageIdentifier, string? StageId, long StepId, string? PlayerId)
{
    /// <summary>For a report.</summary>
    public OnboardingProgress(StageIdentifier stage, long step)
        : this(stage, stage.ToString(), step, "") { }
}

/// <summary>A venue that the server has set aside for the tutorial.</summary>
public sealed record OnboardingAsset(
    string? Id,
    string? Name,
    double LocationLat,
    double LocationLon,
    string? CategoryId
);
