using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.Onboarding;

/// <summary>A test that decides whether a stage may begin.</summary>
public interface IStageRequirementCondition
{
    bool Check();
}

/// <summary>The player has reached the level.</summary>
public sealed record PlayerLevelStageRequirementCondition(long requiredLevel) : IStageRequirementCondition
{
    public bool Check() => Service<IUserProfileService>().Level >= requiredLevel;
}

/// <summary>The stage of the running tutorial is done.</summary>
public sealed record StageDoneStageRequirementCondition(StageIdentifier requiredStage) : IStageRequirementCondition
{
    public bool Check() =>
        Service<IOnboardingService>()
            .MainFlow.Value?.Stages.Exists(stage => stage.Identifier == requiredStage && stage.IsCompleted) == true;
}

/// <summary>A condition that the server sets on a stage's beginning, with the test that judges it.</summary>
public interface IStageRequirement
{
    /// <summary>None for a kind this client cannot judge.</summary>
    IStageRequirementCondition? StageRequirementCondition { get; }
}

public sealed record PlayerLevelStageRequirement(long Level) : IStageRequirement
{
    public IStageRequirementCondition StageRequirementCondition { get; } =
        new PlayerLevelStageRequirementCondition(Level);
}

public sealed record StageDoneStageRequirement(StageIdentifier StageIdentifier) : IStageRequirement
{
    public IStageRequirementCondition StageRequirementCondition { get; } =
        new StageDoneStageRequirementCondition(StageIdentifier);
}
