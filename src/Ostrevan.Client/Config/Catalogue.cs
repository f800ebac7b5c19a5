using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>A configuration asset: a class whose values ship as <c>content/Config/&lt;class name&gt;.json</c>.</summary>
public abstract class Catalogue
{
    [JsonIgnore]
    public string AssetName => GetType().Name;

    /// <summary>True once the downloaded bundle that it came from has been unloaded with its assets.</summary>
    internal bool IsUnloaded => Origin is { IsUnloaded: true };

    internal BundledAsset? Origin { get; set; }

    /// <summary>The authoring mistakes in this catalogue. The content tests ask; the game does not.</summary>
    public virtual IEnumerable<string> Validate() => [];

    protected string Problem(string description) => $"Config/{AssetName}: {description}";

    protected static bool SameText(string? left, string? right) =>
        string.Equals(left, right, StringComparison.OrdinalIgnoreCase);

    /// <summary>The first sprite that goes by the name, leaving its folder aside.</summary>
    protected static Sprite? Named(IEnumerable<Sprite> sprites, string name) =>
        sprites.FirstOrDefault(sprite => SameText(sprite.ShortName, name));

    /// <summary>Reports a look-up that failed, and gives what answers instead.</summary>
    protected static T? Miss<T>(string message, T? fallback = default)
    {
        Log.Error(message);
        return fallback;
    }
}
