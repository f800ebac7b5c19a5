/*
 * Holds the fixed table of skills, and works out prices and raises from the level a player already
 * has.
 */
namespace Ostrevan.OfflineServer.Skills;

/// <summary>A skill's top level, and what its levels cost.</summary>
public sealed record SkillRules(string Id, int MaxLevel, long FirstPrice)
{
    /// <summary>
    /// PromoPrice picks the day's skill by its place here, so a new order or count moves the
    /// promotions: day 23 of the year, with ten skills, gives index 3, the banker.
    /// </summary>
    public static readonly List<SkillRules> All =
    [
        new("vesmar", 150, 10),
        new("lawyer", 50, 20),
        new("ostrevan", 50, 30),
        new("banker", 51, 10),
        new("accountant", 51, 15),
        new("innovator", 51, 15),
        new("explorer", 50, 10),
        new("speculator", 50, 15),
        new("propertyAgent", 51, 15),
        new("landVesmar", 500, 10),
    ];

    public static SkillRules Find(string id) =>
        All.Find(skill => skill.Id == id) ?? throw Refusal.NotFound("There is no such skill.");

    public long PriceFor(Player player) => FirstPrice + FirstPrice * player.Skill(Id) / 2;

    public void Raise(Player player, int levels) => player.Skills[Id] = Math.Min(MaxLevel, player.Skill(Id) + levels);
}
