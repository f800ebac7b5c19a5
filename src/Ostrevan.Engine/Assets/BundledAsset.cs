using Newtonsoft.Json.Linq;

namespace Ostrevan.Engine.Assets;

/// <summary>One asset of a bundle: the name of its class, and its values.</summary>
public sealed class BundledAsset(string name, string type, JObject values)
{
    public string Name => name;
    public string Type => type;
    public JObject Values => values;

    /// <summary>Whatever was made from an unloaded asset should no longer be used.</summary>
    public bool IsUnloaded { get; internal set; }
}
