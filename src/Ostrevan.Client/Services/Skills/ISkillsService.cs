using Ostrevan.Client.Models.Skills;

namespace Ostrevan.Client.Services.Skills;

public interface ISkillsService : IService
{
    /// <summary>Raised with the promoted skills after every fetch that finds some.</summary>
    event Action<List<SkillUpgradeCost>>? OnSkillPromoActivated;

    /// <summary>The skills of the last fetch by id. Empty before the first one and after a failed one.</summary>
    Dictionary<string, SkillUpgradeCost> SkillsUpgradePrice { get; }
    bool IsSkillPromotion { get; }

    Task<HttpResponseWithContent<SkillUpgradeCost[], GetSkillUpgradeCostErrorCode>> GetSkillUpgradeCost(
        CancellationTokenSource? cts
    );

    /// <summary>Buys one level, then fetches the prices again.</summary>
    Task<HttpResponse<UpgradeSkillErrorCode>> UpgradeSkill(string skillID, CancellationTokenSource? cts);
}
