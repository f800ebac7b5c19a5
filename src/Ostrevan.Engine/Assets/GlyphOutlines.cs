using System.Buffers.Binary;
using System.Reflection;
using Material.Icons;

namespace Ostrevan.Engine.Assets;

/// <summary>
/// The outline of a glyph icon, as path data. The icon library keeps all its outlines as the strings of one method, a
/// switch over some seven thousand icons, and the runtime makes every string of a method before that method first runs:
/// some fifteen megabytes, kept for the whole run, for the hundred or so glyphs that the game draws. The one string asked
/// for is read from the method's instructions instead; the library itself is asked only where they are laid out some
/// other way.
/// </summary>
internal static class GlyphOutlines
{
    private const byte LoadsIcon = 0x03;
    private const byte Switch = 0x45;
    private const byte LoadsString = 0x72;
    private const int SwitchStart = 2;

    private static readonly Lazy<(Module Module, byte[] Code)?> Provider = new(ReadProvider);

    public static string Of(MaterialIconKind kind) => Read(kind) ?? MaterialIconDataProvider.GetData(kind);

    /// <summary>The outline as the instructions hold it, or null where they are not the switch that this expects.</summary>
    internal static string? Read(MaterialIconKind kind)
    {
        if (Provider.Value is not var (module, code) || code.Length < SwitchStart + 4)
            return null;
        if (code[0] != LoadsIcon || code[1] != Switch)
            return null;

        // The switch's count, then one offset for each case from the end of its table.
        var count = ReadNumber(code, SwitchStart);
        var tableEnd = SwitchStart + 4 + 4L * count;
        if ((uint)kind >= (uint)count || tableEnd > code.Length)
            return null;

        var target = tableEnd + ReadNumber(code, SwitchStart + 4 + 4 * (int)kind);
        return target >= 0 && target + 5 <= code.Length && code[target] == LoadsString
            ? module.ResolveString(ReadNumber(code, (int)target + 1))
            : null;
    }

    private static (Module, byte[])? ReadProvider()
    {
        var method = typeof(MaterialIconDataProvider).GetMethod(nameof(MaterialIconDataProvider.ProvideData));
        return method?.GetMethodBody()?.GetILAsByteArray() is { } code ? (method.Module, code) : null;
    }

    private static int ReadNumber(byte[] code, int at) => BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at));
}
