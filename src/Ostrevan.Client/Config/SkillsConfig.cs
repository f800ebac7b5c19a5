namespace Ostrevan.Client.Config;

public sealed record SkillInfo(string Name, SkillInfo.SkillType Type, double ValueDeltaPerLevel, Sprite? SkillIcon)
{
    public enum SkillType
    {
        Integer,
        Percentage,
    }
}

public sealed class SkillsConfig : Catalogue
{
    public List<SkillInfo> PlayerSkills { get; init; } = [];

    public SkillInfo? GetSkillInfo(string? name) =>
        PlayerSkills.Count == 0
            ? Miss<SkillInfo>("Player skill config is null or empty")
            : PlayerSkills.Find(skill => SameText(skill.Name, name))
                ?? Miss<SkillInfo>($"Cannot find skill {name} in config");

    public override IEnumerable<string> Validate() =>
        PlayerSkills
            .CountBy(skill => skill.Name)
            .Where(name => name.Value > 1)
            .Select(name => Problem($"there are {name.Value} skill names registered in config as {name.Key}"));
}
