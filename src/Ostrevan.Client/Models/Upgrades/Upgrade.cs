namespace Ostrevan.Client.Models.Upgrades;

/// <summary>An entry of the upgrade catalogue. <paramref name="priceFactor"/> is no price but the rent bonus: 0.1 is +10 %.</summary>
public sealed class Upgrade(string id, string title, double priceFactor, string iconUrl)
{
    public string ID => id;
    public string Title => title;
    public Color Color { get; init; }
    public Color TextColor { get; init; }
    public string IconURL => iconUrl;
    public double PriceFactor => priceFactor;

    /// <summary>Kept here by the screen that downloads it, for all who hold this entry.</summary>
    public Texture? Icon { get; set; }
}
