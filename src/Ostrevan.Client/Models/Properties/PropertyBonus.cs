namespace Ostrevan.Client.Models.Properties;

public enum PropertyBonusType
{
    Null,
    DecreaseConstructionTime,
    DecreasePropertyAgentTravelTime,
}

/// <summary>What owning shares of the venue <paramref name="id"/> gives.</summary>
public sealed class PropertyBonus(string? id, float percentage, PropertyBonusType type, bool isOwned)
{
    public PropertyBonusType Type => type;
    public string TranslationKey { get; } = GetTranslationKey(type);
    public string? Id => id;

    /// <summary>In percent.</summary>
    public float Percentage => percentage;

    /// <summary>The player owns shares of the venue that gives the bonus.</summary>
    public bool IsOwned => isOwned;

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
