using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.Onboarding.Requirements;

/// <summary>Met once the player has seen, and left, the level-up screen for the level that the stage waits for.</summary>
public sealed class OnboardingLevelUpClaimedRequirement : OnboardingStepRequirement
{
    private const double PauseMilliseconds = 1000;

    private long _neededLevel;
    private long _lastLevelUpValue;

    /// <summary>Only for a stage that the server starts at a level: elsewhere there is no level to wait for.</summary>
    public override void Setup(OnboardingStep step, OnboardingStage stage)
    {
        base.Setup(step, stage);
        _neededLevel =
            (
                stage.Requirements?.GetValueOrDefault(Models.StageRequirementType.PlayerLevel)
                as PlayerLevelStageRequirement
            )?.Level
            ?? throw new InvalidOperationException(
                $"The stage {stage.GetStageName} has no level to wait for, so {step.GetStepName} cannot begin."
            );
    }

    public override bool Check()
    {
        if (_lastLevelUpValue < _neededLevel)
            Search(Read);
        return _lastLevelUpValue >= _neededLevel;
    }

    private async Task Read()
    {
        _lastLevelUpValue = Service<ISettingsService>().GetValue(ISettingsService.LAST_LEVEL_UP_SCREEN_OPENED, 0);
        Log.Info($"LevelUp Required _lastLevelUpValue:{_lastLevelUpValue}, _neededLevel:{_neededLevel}");
        if (_lastLevelUpValue < _neededLevel)
            await Pause(PauseMilliseconds);
    }
}

/// <summary>Met once the player's first agent has arrived where it was sent, and from then on.</summary>
public sealed class OnboardingPASettledRequirement : OnboardingStepRequirement
{
    private const double DELAY_BETWEEN_REQUESTS_IN_MILISECONDS = 30000;

    private bool _isSettled;

    public override bool Check()
    {
        if (!_isSettled)
            Search(Ask);
        return _isSettled;
    }

    private async Task Ask()
    {
        var status = await Service<IPropertyAgentService>().GetPropertyAgentStatus(ViewRequests.Untied);
        if (status is { HasNoErrors: true, Content: { AvailableAgents: > 0, Agents: [var first, ..] } })
            _isSettled = first.State == PropertyAgentState.SETTLED;
        if (!_isSettled)
            await Pause(DELAY_BETWEEN_REQUESTS_IN_MILISECONDS);
    }
}

/// <summary>Met once a property of the player's is through its paperwork, and from then on. The server is asked every half minute.</summary>
public abstract class OnboardingPaperworkRequirement : OnboardingStepRequirement
{
    private const double DELAY_BETWEEN_REQUESTS_IN_MILISECONDS = 30000;
    private protected const string ONBOARDING_VENUE_CATEGORY_ID = "onboarding_venue";

    private bool _isBuilt;

    public override bool Check()
    {
        if (!_isBuilt)
            Search(Ask);
        return _isBuilt;
    }

    /// <summary>Whether what the requirement waits for is built, from the properties that it reads.</summary>
    private protected abstract Task<bool> IsBuilt(DateTime now);

    private async Task Ask()
    {
        _isBuilt = await IsBuilt(Service<IDateTimeService>().UtcNow);
        if (!_isBuilt)
            await Pause(DELAY_BETWEEN_REQUESTS_IN_MILISECONDS);
    }
}

/// <summary>Met once a property of the player's own, other than the tutorial's venue, has no paperwork left.</summary>
public sealed class OnboardingPropertyBuiltRequirement : OnboardingPaperworkRequirement
{
    private protected override async Task<bool> IsBuilt(DateTime now) =>
        (await WholePortfolio()).Any(property =>
            property.CategoryId != ONBOARDING_VENUE_CATEGORY_ID
            && (property.PaperworkDetails is null || property.PaperworkDetails.PaperworkFinishTime < now)
        );

    /// <summary>Page after page, up to the first empty one; a failed page ends it with what there is.</summary>
    private async Task<List<PortfolioProperty>> WholePortfolio()
    {
        using var cts = CancellationTokenSource.CreateLinkedTokenSource(Token);
        var properties = new List<PortfolioProperty>();
        for (var page = 0L; !cts.IsCancellationRequested; page++)
        {
            var answer = await Service<IPortfolioService>().GetPortfolio(page, null, null, cts);
            if (answer is not { HasNoErrors: true, Content: { Length: > 0 } found })
                break;
            properties.AddRange(found);
        }
        return properties;
    }
}

/// <summary>
/// Met once the tutorial's tower, which the player bought through the agent, is through its paperwork: until then
/// nobody may make an offer for it.
/// </summary>
public sealed class OnboardingSkyscraperBuiltRequirement : OnboardingPaperworkRequirement
{
    private protected override async Task<bool> IsBuilt(DateTime now)
    {
        var options = new GetPortfolioOptions
        {
            Filters = [new(FilterCriteria.Category, ONBOARDING_VENUE_CATEGORY_ID)],
        };
        var answer = await Service<IPortfolioService>().GetPortfolio(0, null, options, ViewRequests.Untied);
        return answer is { HasNoErrors: true, Content: [_, ..] towers }
            && Array.TrueForAll(towers, tower => tower.PaperworkDetails?.PaperworkFinishTime < now);
    }
}
