namespace Ostrevan.Client.Models.Events;

/// <summary>An event about some venue categories. The categories and the icons are there only while it runs.</summary>
public sealed record CategoriesFilterEventConfig(
    bool IsEventActive,
    List<string>? CategoriesToFilter,
    DateTime StartAt,
    DateTime FinishAt,
    Sprite? IconFilterEnabled,
    Sprite? IconFilterDisabled
);
