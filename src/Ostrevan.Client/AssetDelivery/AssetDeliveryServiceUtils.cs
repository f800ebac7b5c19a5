namespace Ostrevan.Client.AssetDelivery;

public static class AssetDeliveryServiceUtils
{
    /// <summary>
    /// The local path that a file URI names, its escapes such as %20 decoded. A plain path is already one, and stays as
    /// it is, so that a folder whose name holds a % is still found where it was written.
    /// </summary>
    public static string FileUriStringToPath(string text) =>
        text.StartsWith("file:", StringComparison.OrdinalIgnoreCase) ? new Uri(text).LocalPath : text;
}
