using System.Globalization;
using SkiaSharp;

namespace Ostrevan.Engine.Assets;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <inheritdoc cref="TryParse"/>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static Color ParseOrClear(string? text) => TryParse(text, out var color) ? color : Clear;

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#", or an HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        if (System.Drawing.Color.FromName(text ?? "") is { IsKnownColor: true, IsSystemColor: false } named)
        {
            color = FromBytes(named.R, named.G, named.B, named.A);
            return true;
        }

        var digits = text?.TrimStart('#') ?? "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";

        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits) && digits.Length == 8;
        color = isValid ? FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) : default;
        return isValid;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Whether dark ink would barely show on it: its weighted brightness is under half.</summary>
    public bool IsDark => 0.2126f * R + 0.7152f * G + 0.0722f * B < 0.5f;

    /// <summary>RRGGBB in upper case, without a "#".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>RRGGBBAA in upper case, without a "#".</summary>
    public string ToHexRgba() => $"{ToHex()}{ToByte(A):X2}";

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
