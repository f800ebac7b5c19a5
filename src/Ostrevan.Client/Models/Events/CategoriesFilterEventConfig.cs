namespace Ostrevan.Client.Models.Events;

/// <summary>An event about some venue categories. The categories and the icons are there only while it runs.</summary>
public sealed record CategoriesFilterEventConfig(
    bool IsEventActive,
    List<string>? CategoriesToFilter,
    DateTime StartAt,
    DateTime FinishAt,
    Sprite? IconFilterEnabled,
    Sprite? IconFilterDisabled
)
{
    public bool IsEventActive { get; set; } = IsEventActive;
    public List<string>? CategoriesToFilter { get; set; } = CategoriesToFilter;
    public DateTime StartAt { get; set; } = StartAt;
    public DateTime FinishAt { get; set; } = FinishAt;
    public Sprite? IconFilterEnabled { get; set; } = IconFilterEnabled;
    public Sprite? IconFilterDisabled { get; set; } = IconFilterDisabled;
}
