using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.Onboarding;

/// <summary>A condition that the server sets on a stage's beginning.</summary>
public interface IStageRequirement
{
    bool Check();
}

public sealed record PlayerLevelStageRequirement(long Level) : IStageRequirement
{
    public bool Check() => Service<IUserProfileService>().Level >= Level;
}

public sealed record StageDoneStageRequirement(StageIdentifier StageIdentifier) : IStageRequirement
{
    public bool Check() =>
        Service<IOnboardingService>()
            .MainFlow.Value?.Stages.Exists(stage => stage.Identifier == StageIdentifier && stage.IsCompleted) == true;
}

/// <summary>One that this client cannot judge, so its stage never begins.</summary>
public sealed record UnknownStageRequirement : IStageRequirement
{
    public bool Check() => false;
}
