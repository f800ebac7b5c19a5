using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>A configuration asset: a class whose values ship as <c>content/Config/&lt;class name&gt;.json</c>.</summary>
public abstract class Catalogue
{
    [JsonIgnore]
    public string AssetName => GetType().Name;

    /// <summary>The authoring mistakes in this catalogue. The content tests ask; the game does not.</summary>
    public virtual IEnumerable<string> Validate() => [];

    protected string Problem(string description) => $"Config/{AssetName}: {description}";

    protected static bool SameText(string? left, string? right) =>
        string.Equals(left, right, StringComparison.OrdinalIgnoreCase);

    /// <summary>Reports a look-up that found nothing, and gives its empty answer.</summary>
    protected static T? Miss<T>(string message)
    {
        Log.Error(message);
        return default;
    }
}
