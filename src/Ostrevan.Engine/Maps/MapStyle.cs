/*
 * Light and dark are two fixed palettes, and the private init accessors keep other code from
 * setting a colour. TileMap hands its palette on at each draw. TileKey includes it and records
 * compare by value, so a tile cached in one palette is not found under the other.
 */
using SkiaSharp;

namespace Ostrevan.Engine.Maps;

/// <summary>The colours of the base map.</summary>
public sealed record MapStyle
{
    /// <summary>
    /// Values read alpha, red, green, blue, so the leading FF means opaque; a colour left out would
    /// still compile, as fully transparent.
    /// </summary>
    public static readonly MapStyle Light = new()
    {
        Water = 0xFFA9D3E3,
        Land = 0xFFEFEBE0,
        Block = 0xFFDED7C6,
        Building = 0xFFD2C9B5,
        Wood = 0xFFDCE6CB,
        Park = 0xFFC3DFB4,
        Street = 0xFFEFEBE2,
        Avenue = 0xFFFFFFFF,
        Highway = 0xFFFBDF9B,
        Border = 0xFFB3A9B5,
        Lettering = 0xFF5B6B79,
    };

    public static readonly MapStyle Dark = new()
    {
        IsDark = true,
        Water = 0xFF0F2E40,
        Land = 0xFF222E38,
        Block = 0xFF1B262F,
        Building = 0xFF222F3A,
        Wood = 0xFF203535,
        Park = 0xFF1E4237,
        Street = 0xFF2B3945,
        Avenue = 0xFF3E4F5D,
        Highway = 0xFF6B6040,
        Border = 0xFF5A6C7B,
        Lettering = 0xFFA9B7C2,
    };

    /// <summary>
    /// TileServer passes fetched tiles through its night filter when this is true.
    /// </summary>
    public bool IsDark { get; private init; }
    public SKColor Water { get; private init; }
    public SKColor Land { get; private init; }
    public SKColor Block { get; private init; }
    public SKColor Building { get; private init; }
    public SKColor Wood { get; private init; }
    public SKColor Park { get; private init; }
    public SKColor Street { get; private init; }
    public SKColor Avenue { get; private init; }
    public SKColor Highway { get; private init; }
    public SKColor Border { get; private init; }
    public SKColor Lettering { get; private init; }
}
