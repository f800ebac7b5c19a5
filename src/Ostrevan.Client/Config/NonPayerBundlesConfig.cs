/*
 * Lists bundles by store product ID, each with a translation key and an optional template.
 */
namespace Ostrevan.Client.Config;

public sealed class NonPayerBundlesConfig : Catalogue
{
    public List<Bundle> bundles { get; init; } = [];

    public sealed record Bundle(string iapId, string translationKey, ITemplate? prefab);
}
