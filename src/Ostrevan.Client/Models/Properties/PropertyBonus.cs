namespace Ostrevan.Client.Models.Properties;

public enum PropertyBonusType
{
    Null,
    DecreaseConstructionTime,
    DecreasePropertyAgentTravelTime,
}

/// <summary>What owning shares of the venue <paramref name="Id"/> gives.</summary>
public sealed record PropertyBonus(string? Id, float Percentage, PropertyBonusType Type, bool IsOwned)
{
    public string TranslationKey => GetTranslationKey(Type);

    public static string GetTranslationKey(PropertyBonusType type) =>
        type switch
        {
            PropertyBonusType.DecreaseConstructionTime => "minus.x.paperwork.time",
            PropertyBonusType.DecreasePropertyAgentTravelTime => "minus.x.property.agent.travel.time",
            _ => "unknown",
        };
}

public sealed class PropertiesBonuses
{
    public List<PropertyBonus> properties { get; init; } = [];
}
