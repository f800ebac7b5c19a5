using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Services.Skills;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the skills, keeping the prices of its own and never running a promotion.</summary>
public sealed class MockSkillsService() : Twin<ISkillsService>(new SkillsService(), Cancellation.Passed)
{
    public Dictionary<string, SkillUpgradeCost> SkillsUpgradePrice { get; set; } = [];
    public bool IsSkillPromotion { get; set; }

    public event Action<List<SkillUpgradeCost>>? OnSkillPromoActivated
    {
        add { }
        remove { }
    }

    /// <summary>Asks twice: the first answer fills the prices, and the caller gets the second.</summary>
    public async Task<HttpResponseWithContent<SkillUpgradeCost[], GetSkillUpgradeCostErrorCode>> GetSkillUpgradeCost(
        CancellationTokenSource? cts
    )
    {
        if ((await Real.GetSkillUpgradeCost(cts)).Content is { } costs)
            SkillsUpgradePrice = costs.DistinctBy(cost => cost.ID).ToDictionary(cost => cost.ID);
        return await Real.GetSkillUpgradeCost(cts);
    }
}
