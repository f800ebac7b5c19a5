namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>Says that a venue is a continent, or on which continent a country lies.</summary>
public sealed class ContinentLabel : Component
{
    public static ContinentLabel Create() => Ui.Chip(Role.Info).Named("ContinentLabel").Object.Add<ContinentLabel>();

    /// <summary>
    /// Shows itself for a country or a continent; any other venue leaves it as it was, so a card that shows another
    /// venue clears it first.
    /// </summary>
    public void Setup(string? categoryId, string? continentCode)
    {
        var category = categoryId?.ToLowerInvariant();
        if (category is not ("country" or "continent"))
            return;
        SetActive(true);
        if (category == "country")
            SetupCountry(continentCode);
        else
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
