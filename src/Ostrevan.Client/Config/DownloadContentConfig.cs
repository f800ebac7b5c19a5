namespace Ostrevan.Client.Config;

/// <summary>Where a kind of downloaded content is kept, below the data folder.</summary>
public abstract class DownloadContentConfig : Catalogue
{
    public string path { get; init; } = "";

    public abstract List<Content> GetContent();

    public sealed record Content(string contentName, string contentPath, bool isOptional);
}
