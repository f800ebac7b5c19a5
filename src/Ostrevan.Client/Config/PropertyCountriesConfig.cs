namespace Ostrevan.Client.Config;

public sealed class PropertyCountriesConfig : Catalogue
{
    public List<string> countries { get; init; } = [];

    public override IEnumerable<string> Validate()
    {
        if (countries.FindIndex(string.IsNullOrEmpty) is >= 0 and var empty)
            return [Problem($"there is empty country registered at index {empty}")];

        var seen = new HashSet<string>();
        return countries.FindIndex(country => !seen.Add(country)) is >= 0 and var repeated
            ? [Problem($"there is repeated country {countries[repeated]} registered at index {repeated}")]
            : [];
    }
}
