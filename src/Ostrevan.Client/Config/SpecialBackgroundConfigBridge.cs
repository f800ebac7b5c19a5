namespace Ostrevan.Client.Config;

public sealed class SpecialBackgroundConfigBridge()
    : ConfigBridge<SpecialBackgroundConfig>("Special backgorunds config is null")
{
    public Sprite? GetBackground(string? prefix, string? suffix) => Config?.GetBackground(prefix, suffix);

    public Color GetBackgroundColor(string? prefix) => Config?.GetBackgroundColor(prefix) ?? Color.Black;

    public void LogAllBackgroundsUrls()
    {
        var urls = Current
            ?.GetAllBackgrounds()
            .ConvertAll(entry => $"{entry.background?.prefix}{entry.background?.suffix}\n");
        Log.Info(
            urls is null or []
                ? "No special backgrounds in asset bundle"
                : $"Backgrounds ({urls.Count}):\n{string.Concat(urls)}"
        );
    }
}
