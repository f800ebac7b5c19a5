namespace Ostrevan.Platform.Settings;

/// <summary>A web address of map tiles, with the places for the zoom and the tile's column and row.</summary>
public sealed record TileAddress(string Text)
{
    private static readonly string[] Places = ["{z}", "{x}", "{y}"];

    // Without all three, every tile of the map would be one and the same picture.
    public static TileAddress? Parse(string text) =>
        WebAddress.Parse(text) is { } address && Array.TrueForAll(Places, address.Text.Contains)
            ? new TileAddress(address.Text)
            : null;

    public override string ToString() => Text;
}
