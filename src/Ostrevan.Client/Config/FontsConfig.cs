/*
 * Lists the downloadable fonts and hands that same list out through GetContent.
 */
namespace Ostrevan.Client.Config;

public sealed class FontsConfig : DownloadContentConfig
{
    public List<Content> fonts { get; init; } = [];

    public override List<Content> GetContent() => fonts;
}
