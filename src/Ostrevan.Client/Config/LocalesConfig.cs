/*
 * Lists the downloadable locales and hands that same list out through GetContent.
 */
namespace Ostrevan.Client.Config;

public sealed class LocalesConfig : DownloadContentConfig
{
    public List<Content> locales { get; init; } = [];

    public override List<Content> GetContent() => locales;
}
