using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Script;

namespace Ostrevan.Client.Onboarding.Requirements;

/// <summary>
/// What the tutorial's requirements share. An answer takes time, so a check starts a search in the background and says
/// what is known so far; one object serves every step that lists it, and keeps what its kind says it keeps.
/// </summary>
public abstract class OnboardingStepRequirement : IStepRequirement
{
    private const double Timeout = 20;
    private const double Interval = 0.5;

    private Task _search = Task.CompletedTask;

    public IReadOnlyList<IStepRequirement> DependedRequirements { get; init; } = [];

    /// <summary>Cancelled when the tutorial is restarted or the game ends.</summary>
    protected CancellationToken Token { get; private set; }

    protected bool IsSearching => !_search.IsCompleted;

    public virtual void Setup(OnboardingStep step, OnboardingStage stage) => Token = step.Token;

    public abstract bool Check();

    /// <summary>Starts the search unless one is under way.</summary>
    protected void Search(Func<Task> search)
    {
        if (IsSearching)
            return;

        _search = search();
        _search.Forget();
    }

    /// <summary>Lets the next check start a search of its own, whatever became of one that an earlier step began.</summary>
    protected void ForgetSearch() => _search = Task.CompletedTask;

    /// <summary>What the screens call the id. Without a tutorial there is nothing to find.</summary>
    protected static OnboardingObject? Reference(OnboardingObjectReferenceId id) =>
        Service<IOnboardingService>().Page?.OnboardingObjectReferences.GetValueOrDefault(id);

    /// <summary>Looks for the object for a while; afterwards it is either found or not there.</summary>
    protected Task<OnboardingObject> WaitFor(OnboardingObject description, double persistence = 0) =>
        description.WaitForObject(Token, Timeout, Interval, persistence);

    /// <summary>Waits out a pause, or less if the tutorial ends meanwhile.</summary>
    protected async Task Pause(double milliseconds)
    {
        try
        {
            await Wait.Milliseconds(milliseconds, Token);
        }
        catch (OperationCanceledException)
        {
            // The next check, if there is one, asks again.
        }
    }
}
