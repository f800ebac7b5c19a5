namespace Ostrevan.Client.Models.Rewards;

/// <summary>A reward as the screens show it, in the language that was active when it was received.</summary>
public sealed record RewardDataToDisplay(Sprite? Icon, Sprite? RewardImage)
{
    /// <summary>The amount and the name in one line.</summary>
    public string? Value { get; init; }
    public string? AmountToDisplay { get; init; }
    public string? NameToDisplay { get; init; }

    /// <summary>The tint of a venue's icon; clear for every other reward.</summary>
    public Color Color { get; init; } = Color.Clear;
}
