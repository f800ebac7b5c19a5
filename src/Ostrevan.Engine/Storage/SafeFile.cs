using System.Text;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Storage;

/// <summary>File handling that survives being cut short.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file by writing beside it and renaming, so it is always the whole old one or the whole new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draft, options))
            stream.Write(bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, bool)"/>
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Moves a damaged file out of the way, keeping it for inspection, and says so in the log.</summary>
    public static void SetAside(string path, string reason)
    {
        Log.Warning($"Storage: {Path.GetFileName(path)} is damaged and was set aside ({reason})");
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"Storage: could not move {Path.GetFileName(path)} ({exception.Message})");
        }
    }

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
