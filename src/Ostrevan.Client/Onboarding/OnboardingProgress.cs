namespace Ostrevan.Client.Onboarding;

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
