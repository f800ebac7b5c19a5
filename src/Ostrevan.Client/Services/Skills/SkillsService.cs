/*
 * Fetches skill prices, keeps them for the screens to read, and buys skill levels.
 * GetSkillUpgradeCost converts the server's rows into display models, replaces SkillsUpgradePrice
 * and IsSkillPromotion, and then announces promotions. UpgradeSkill buys a level and runs the same
 * fetch again, so the stored prices follow a successful buy. Only one buy is current at a time: a
 * new one cancels the last through _buyInFlight.
 */
using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Server.Models.Skills;
using SkillUpgradeCost = Ostrevan.Client.Models.Skills.SkillUpgradeCost;
using WireSkillUpgradeCost = Ostrevan.Client.Server.Models.Skills.SkillUpgradeCost;

namespace Ostrevan.Client.Services.Skills;

public sealed class SkillsService : ISkillsService
{
    private const string Paragraph = "\n\n";

    private static readonly ErrorTable<GetSkillUpgradeCostErrorCode> CostErrors = new(
        "service.skills.get.skill.upgrade.cost.unknown.error"
    );
    /// <summary>
    /// Ties the server's error words to a code and a text key; a word missing here falls to the
    /// unknown-error key.
    /// </summary>
    private static readonly ErrorTable<UpgradeSkillErrorCode> UpgradeErrors = new(
        "service.skills.upgrade.skill.unknown.error"
    )
    {
        [ServerWords.MaxSkill] = (UpgradeSkillErrorCode.SkillMaxed, "services.skills.upgrade.skill.max.skill"),
        [ServerWords.NotEnoughCoins] = (
            UpgradeSkillErrorCode.NotEnoughCoins,
            "services.skills.upgrade.skill.not.enough.coins"
        ),
    };

    /// <summary>
    /// Arguments for each skill's long text, passed to Texts.Format in this order, so an entry must
    /// match its translated text. A skill without an entry gets the fallback of LongDescription.
    /// </summary>
    private static readonly Dictionary<string, object[]> LongDescriptionArguments = new()
    {
        ["vesmar"] = [15, 765],
        ["accountant"] = [Paragraph, "10%\n", "10%\n", "20%\n", "20%\n\n", 0.1f, 5.1f],
        ["banker"] = [Paragraph, 1, 51],
        ["lawyer"] = [Paragraph, 1, 51],
        ["innovator"] = [Paragraph, 1, 51],
        ["explorer"] = [Paragraph, 5, 250],
        ["landVesmar"] = [Paragraph, 10, 5010],
        ["propertyAgent"] = [Paragraph, 5, 255],
        ["speculator"] = [Paragraph, 1, 50],
        ["ostrevan"] = [Paragraph, 1, 50, "", "", "", ""],
    };

    private readonly GameApi _api = new();
    /// <summary>
    /// The source of the newest unfinished buy, or null when none is running.
    /// </summary>
    private CancellationTokenSource? _buyInFlight;

    public event Action<List<SkillUpgradeCost>>? OnSkillPromoActivated;

    public Dictionary<string, SkillUpgradeCost> SkillsUpgradePrice { get; private set; } = [];
    public bool IsSkillPromotion { get; private set; }

    public async Task<HttpResponseWithContent<SkillUpgradeCost[], GetSkillUpgradeCostErrorCode>> GetSkillUpgradeCost(
        CancellationTokenSource? cts
    )
    {
        // Every screen reads what this fetch leaves behind, so the one that started it may not cancel it.
        var result = await _api.Get<WireSkillUpgradeCost?[]>($"/skills/upgrade-costs", cts: null)
            .WhenMissing([])
            .ToResult(CostErrors, rows => rows.ConvertEach(ToSkillUpgradeCost));

        // A failed fetch has no content, so the prices below are emptied and the promotion flag is
        // cleared.
        var skills = result.Content ?? [];
        var promoted = skills.Where(skill => skill.SkillPromotion is not null).ToList();
        // ToDictionary throws on a repeated key, so only the first row of each id is kept.
        SkillsUpgradePrice = skills.DistinctBy(skill => skill.ID).ToDictionary(skill => skill.ID);
        IsSkillPromotion = promoted.Count > 0;
        // The event comes after both properties are set, so that handlers read the new state.
        if (IsSkillPromotion)
            OnSkillPromoActivated?.Invoke(promoted);
        return result;
    }

    public async Task<HttpResponse<UpgradeSkillErrorCode>> UpgradeSkill(string skillID, CancellationTokenSource? cts)
    {
        // Each buy has a source of its own: cancelling the caller's would stop the next buy from the same screen too.
        _buyInFlight?.Cancel();
        // Linked, so either the caller's source or the next buy can cancel this one. With a null
        // cts only the next buy can.
        using var buy = _buyInFlight = CancellationTokenSource.CreateLinkedTokenSource(cts?.Token ?? default);
        try
        {
            var result = await _api.Get<BuySkillResponse>($"/players/self/skills/buy/{skillID}", buy)
                .ChangesTheWorld()
                .ToResult(UpgradeErrors);
            // The refresh is awaited so the caller sees new prices on return, but its own failure
            // does not change the result of the buy.
            if (result.HasNoErrors)
                await GetSkillUpgradeCost(cts);
            return result;
        }
        finally
        {
            // If buy B starts while A is waiting, B cancels A and takes the field; A then finds
            // B's source here and must leave it alone. Clearing the field before the source is
            // disposed also keeps a later buy from cancelling a disposed one.
            if (_buyInFlight == buy)
                _buyInFlight = null;
        }
    }

    private static SkillUpgradeCost? ToSkillUpgradeCost(WireSkillUpgradeCost wire)
    {
        // A row without an id, or with one the catalogue does not know, gives null, as there would
        // be no icon or change type to show.
        if (GetConfig<SkillsConfig>().GetSkillInfo(wire.skill) is not { } info || wire.skill is not { } id)
            return null;

        // Exactly one of the two is set. It fills the description and also picks the constructor
        // below: a whole number or a percentage.
        var (percentage, number) = ChangePerLevel(wire.rewardFactorPerLevel, info);
        var (name, description) = (
            Texts.Get($"dashboard.skill.{id}"),
            Texts.Format($"dashboard.skill.{id}.description", (object?)number ?? percentage)
        );
        var promotion = ToPromotion(wire);
        return number is { } whole
            ? new(
                id,
                name,
                description,
                wire.currentLevel,
                wire.basicPrice,
                promotion,
                wire.maxLevel,
                whole,
                info.SkillIcon,
                LongDescription(id)
            )
            : new(
                id,
                name,
                description,
                wire.currentLevel,
                wire.basicPrice,
                promotion,
                wire.maxLevel,
                percentage ?? 0,
                info.SkillIcon,
                LongDescription(id)
            );
    }

    /// <summary>
    /// A promotion needs a price, a discount and an end, and a level still to buy. At level 10 of
    /// 10 it is dropped even when the other three are set.
    /// </summary>
    private static SkillPromotion? ToPromotion(WireSkillUpgradeCost wire) =>
        wire is { promoPrice: not 0, discount: not 0, till: not 0 } && wire.currentLevel != wire.maxLevel
            ? new(
                wire.promoPrice,
                DateAndTime.DateTimeFromTimestampMSOrNone(wire.till, "skill promotion's end") ?? default,
                wire.discount
            )
            : null;

    /// <summary>The server gives the size of the change, if it does; its direction is the catalogue's.</summary>
    private static RewardFactorPerLevel ChangePerLevel(RewardFactorPerLevel? sent, SkillInfo info)
    {
        // With a catalogue delta of -2 and a sent number of 3, the change is -3. A zero delta
        // counts as positive.
        var sign = info.ValueDeltaPerLevel < 0 ? -1 : 1;
        // A sent number wins over a sent percentage. With neither, the catalogue's own delta is
        // used with its sign, and the cast to long cuts off any fraction, so 2.7 becomes 2.
        return sent switch
        {
            { number: { } number } => new(null, sign * number),
            { percentage: { } percentage } => new(sign * percentage, null),
            _ when info.Type == SkillInfo.SkillType.Percentage => new(info.ValueDeltaPerLevel, null),
            _ => new(null, (long)info.ValueDeltaPerLevel),
        };
    }

    private static string LongDescription(string id)
    {
        if (LongDescriptionArguments.TryGetValue(id, out var arguments))
            return Texts.Format($"skill.long.description.{id}", arguments);

        // An unlisted skill still gets a row, with a fixed English text; add its arguments to
        // LongDescriptionArguments along with the skill.
        Log.Error($"Unhandled skill {id}");
        return "Unknown skill description";
    }
}
