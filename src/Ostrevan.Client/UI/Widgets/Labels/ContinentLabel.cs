namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>Says that a venue is a continent, or on which continent a country lies.</summary>
public sealed class ContinentLabel : Component
{
    public static ContinentLabel Create() => Ui.Chip(Role.Info).Named("ContinentLabel").Object.Add<ContinentLabel>();

    /// <summary>Shows itself for a country or a continent, and hides for any other venue.</summary>
    public void Setup(string? categoryId, string? continentCode)
    {
        var category = categoryId?.ToLowerInvariant();
        SetActive(category == "continent");
        if (category == "country")
            SetupCountry(continentCode);
        else if (category == "continent")
            SetupContinent();
    }

    public void SetupCountry(string? continentCode)
    {
        SetActive(!string.IsNullOrEmpty(continentCode));
        if (Object.IsActive)
            RequireComponent<Chip>().Text = Texts.Get($"continent.{continentCode!.ToLowerInvariant()}");
    }

    public void SetupContinent() => RequireComponent<Chip>().Text = Texts.Get("continent");
}
