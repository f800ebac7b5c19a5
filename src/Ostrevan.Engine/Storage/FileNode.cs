using System.Runtime.InteropServices;
using System.Text;

namespace Ostrevan.Engine.Storage;

/// <summary>
/// What the system says of the file at a path, links followed, beyond what the runtime tells: how many names a plain
/// file has (none for anything else), and whether it is a pipe, a device or a socket instead. Only Linux is asked;
/// elsewhere nothing is known.
/// </summary>
internal readonly record struct FileNode(uint FileNames, string? Special)
{
    private const int HereFolder = -100;
    private const uint TypeAndLinks = 0x1 | 0x4;
    private const ushort TypeBits = 0xF000;
    private const ushort PlainFile = 0x8000;

    /// <summary>What stands at the path, or null where there is nothing or the system does not say.</summary>
    public static FileNode? Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            if (Examine(HereFolder, Encoding.UTF8.GetBytes(path + '\0'), 0, TypeAndLinks, out var node) != 0)
                return null;
            return new((node.Mode & TypeBits) == PlainFile ? node.Links : 0, KindOf(node.Mode));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static string? KindOf(ushort mode) =>
        (mode & TypeBits) switch
        {
            0x1000 => "a pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => null,
        };

    // The path goes as the bytes that the system reads, ended by a zero, so that nothing is marshalled.
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Examine(int folder, byte[] path, int flags, uint mask, out Status status);

    // The part of the system's answer that is read; the rest of its 256 bytes is room.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint User;
        public uint Group;
        public ushort Mode;
    }
}
