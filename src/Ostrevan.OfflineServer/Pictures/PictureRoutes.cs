/*
 * Serves art as PNG from three address forms, all answered by one method that checks the name,
 * asks the host's Paint for the bytes and answers not found if either step fails.
 */
namespace Ostrevan.OfflineServer.Pictures;

/// <summary>The asset host, which serves the game's own art as pictures.</summary>
internal static class PictureRoutes
{
    /// <summary>The address of a picture such as "common/coin".</summary>
    public static string AddressOf(string art) => $"https://assets.ostrevan.example/art/{art}.png";

    [Get("/art/{folder}/{name}.png", On = Host.Assets, IsOpen = true)]
    [Get("/personalisation/{folder}/{name}.png", On = Host.Assets, IsOpen = true)]
    [Get("/legacy/{name}.png", On = Host.Assets, IsOpen = true)]
    public static HttpResponseMessage Picture(World world, string name, string folder = "upgrades")
    {
        // Folder and name are checked together, so a dot, slash or other sign in either keeps the
        // path from reaching Paint. The legacy form has no folder and falls back to "upgrades".
        var isPlainName = (folder + name).All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
        var png =
            (isPlainName ? world.Options.Paint($"{folder}/{name}") : null)
            ?? throw Refusal.NotFound($"No picture {folder}/{name}.");
        return new() { Content = new ByteArrayContent(png) { Headers = { ContentType = new("image/png") } } };
    }
}
