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

    /// <summary>Whether the two are one text once both are lower-cased, letter by letter and in no culture's way.</summary>
    protected static bool SameText(string? left, string? right)
    {
        if (left is null || right is null || left.Length != right.Length)
            return left == right;

        for (var index = 0; index < left.Length; index++)
        {
            if (char.ToLowerInvariant(left[index]) != char.ToLowerInvariant(right[index]))
                return false;
        }
        return true;
    }

    /// <summary>The first sprite that goes by the name, leaving its folder aside.</summary>
    protected static Sprite? Named(IEnumerable<Sprite> sprites, string name) =>
        sprites.FirstOrDefault(sprite => SameText(sprite.ShortName, name));

    /// <summary>Reports a look-up that failed, and gives what answers instead.</summary>
    protected static T? Miss<T>(string message, T? fallback = default)
    {
        // A look-up for what an answer named runs again with each reading of it.
        Log.ErrorOnce(message);
        return fallback;
    }
}
