namespace Ostrevan.Client.Server.Models;

/// <summary>An event about some venue categories, and the pictures of its filter button.</summary>
public sealed record CategoriesFilterEventConfig(
    List<string>? categories,
    CategoriesFilterEventConfig.Icon? icon,
    string? startAt,
    string? finishAt
)
{
    /// <summary>Ids in the images catalogue, for the button switched on and off.</summary>
    public sealed record Icon(string? enabled, string? disabled);
}
