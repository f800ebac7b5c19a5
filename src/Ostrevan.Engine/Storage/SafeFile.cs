using System.Text;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Storage;

/// <summary>File handling that survives being cut short.</summary>
public static class SafeFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Makes a folder, with any above it that are missing, that only its owner may enter, whatever the process's mask:
    /// the data folder holds the saved game, the sign-in and the logs, which no other user may read or replace.
    /// </summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        // The mode holds for the last folder alone, and whoever may write in a folder above could swap the data folder.
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } parent && !Directory.Exists(parent))
            CreateFolder(parent);
        return Directory.CreateDirectory(full, OwnerOnly);
    }

    /// <summary>Replaces a file by writing beside it and renaming, so it is always the whole old one or the whole new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = InsideTheRun(path);
        CreateFolder(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";

        // A draft left by an earlier run keeps its own mode if opened, which could let others read what it holds.
        File.Delete(draft);

        try
        {
            using (var stream = Create(draft, FileMode.CreateNew))
                stream.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // A draft left behind would be taken for a file of the game's by whoever looks in the folder.
            try
            {
                File.Delete(draft);
            }
            catch (Exception left) when (IsFileFault(left)) { }
            throw;
        }
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Opens a file to write that only its owner may read or change, whatever the process's mask: what the game keeps
    /// in its data folder, logs included, speaks of the player. One that is there already is made so too, unless it has
    /// another name elsewhere: what is written in place, or the mode given it, would reach that file too, so it is set
    /// aside first, with a line to <paramref name="tell"/>, the run's log when none is given.
    /// </summary>
    /// <exception cref="IOException">A pipe, a device or a socket stands in its place, or a file with another name that
    /// cannot be set aside.</exception>
    public static FileStream Create(
        string path,
        FileMode mode = FileMode.Create,
        FileShare share = FileShare.Read,
        Action<string>? tell = null
    )
    {
        if (mode != FileMode.CreateNew && FileNode.Of(path) is var (names, special))
        {
            // Opened to write, a pipe waits for a reader, maybe for ever.
            if (special is not null)
                throw new IOException($"{Path.GetFileName(path)} in the data folder is {special}, not a file");
            if (names > 1)
                SetLinkAside(path, $"one of {names} names of the same file", tell ?? Log.Warning);
        }

        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
        };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);

        options.UnixCreateMode = OwnerReadWrite;
        var stream = new FileStream(path, options);
        if (File.GetUnixFileMode(stream.SafeFileHandle) != OwnerReadWrite)
            File.SetUnixFileMode(stream.SafeFileHandle, OwnerReadWrite);
        return stream;
    }

    /// <summary>
    /// Reads a stored file. Missing, it gives <paramref name="empty"/>; damaged, as <paramref name="isDamage"/> tells,
    /// or with something other than a file in its place, it is set aside and gives that too. One that cannot be read
    /// may be whole, so it is kept, the log says so, and <paramref name="outcome"/> tells the store to write nothing
    /// over it. A secret's damage is named by its kind alone, since a parser's message may quote the file.
    /// </summary>
    public static T ReadStored<T>(
        string path,
        Func<T> read,
        Func<Exception, bool> isDamage,
        Func<T> empty,
        out StoredFile outcome,
        bool isSecret = false
    )
    {
        outcome = StoredFile.Missing;
        if (SetAsideUnlessAFile(path))
        {
            outcome = StoredFile.SetAside;
            return empty();
        }
        if (!File.Exists(path))
            return empty();

        try
        {
            var stored = read();
            outcome = StoredFile.Read;
            return stored;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Warning(
                $"Storage: {Path.GetFileName(path)} cannot be read, so it is kept as it is and nothing is saved in it "
                    + $"during this run ({fault.Message})"
            );
            outcome = StoredFile.Kept;
            return empty();
        }
        catch (Exception damage) when (isDamage(damage))
        {
            SetAside(path, isSecret ? damage.GetType().Name : damage.Message);
            outcome = StoredFile.SetAside;
            return empty();
        }
    }

    /// <summary>Moves a damaged file out of the way, keeping it for inspection, and says so in the log.</summary>
    public static void SetAside(string path, string reason)
    {
        Log.Warning($"Storage: {Path.GetFileName(path)} is damaged and was set aside ({LogText.Excerpt(reason)})");
        try
        {
            var aside = path + ".damaged";
            if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            if (Directory.Exists(path))
            {
                File.Delete(aside);
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside, overwrite: true);
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"Storage: could not move {Path.GetFileName(path)} ({exception.Message})");
        }
    }

    /// <summary>
    /// What stands at a path in place of a file, links followed, if anything does: a folder, or a pipe, a device or a
    /// socket, any of which a read of the file could wait on for ever or never finish; null for a file, or for nothing.
    /// </summary>
    public static string? InsteadOfAFile(string path) =>
        Directory.Exists(path) ? "a folder" : FileNode.Of(path)?.Special;

    /// <summary>Whether a plain file stands at a path, links followed: one that a read takes to its end.</summary>
    public static bool IsFile(string path) => File.Exists(path) && FileNode.Of(path)?.Special is null;

    /// <summary>Sets aside what stands at a path in place of a file, if anything does, and says whether it did.</summary>
    public static bool SetAsideUnlessAFile(string path)
    {
        if (InsteadOfAFile(path) is not { } other)
            return false;
        SetAside(path, $"{other} stands in its place");
        return true;
    }

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The path of <paramref name="name"/> in the data folder, for a file or folder that the game opens, changes or
    /// makes in place. A link on the way that leads out of the data folder would have it write, change the mode of or
    /// delete what lies outside, so such a link is set aside first, with a line to <paramref name="tell"/>, the run's log
    /// when none is given. One that cannot be set aside refuses the path.
    /// </summary>
    /// <exception cref="IOException">A link out of the data folder is on the way and cannot be set aside.</exception>
    public static string Inside(string dataFolder, string name, Action<string>? tell = null)
    {
        // The data folder itself may be a link: where it points was chosen for the game.
        var folder = Path.GetFullPath(dataFolder);
        var real = new FileInfo(folder).LinkTarget is null
            ? folder
            : new DirectoryInfo(folder).ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        var path = folder;
        foreach (var part in name.Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            path = Path.Join(path, part);
            if (new FileInfo(path).LinkTarget is { } target && !LeadsInside(path, real))
                SetLinkAside(path, $"a link to {target}, outside it", tell ?? Log.Warning);
        }
        return path;
    }

    // A file below the run's data folder is written there, whatever link stands on its way; one elsewhere as it is named.
    private static string InsideTheRun(string path)
    {
        if (Runtime.Running?.DataFolder is not { } data)
            return path;
        var relative = Path.GetRelativePath(Path.GetFullPath(data), Path.GetFullPath(path));
        return
            relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar) || Path.IsPathRooted(relative)
            ? path
            : Inside(data, relative);
    }

    // The link alone is renamed, whatever it leads to; one set aside by an earlier run makes way for it, as does a name
    // of a file that keeps another, since neither holds anything of its own.
    private static void SetLinkAside(string path, string link, Action<string> tell)
    {
        var aside = path + ".link";
        try
        {
            if (new FileInfo(aside).LinkTarget is not null || FileNode.Of(aside) is { FileNames: > 1 })
                File.Delete(aside);
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            throw new IOException(
                $"{Path.GetFileName(path)} in the data folder is {link}, and cannot be set aside ({exception.Message})",
                exception
            );
        }
        tell(
            $"Storage: {Path.GetFileName(path)} in the data folder was {link}, so it was set aside as "
                + Path.GetFileName(aside)
        );
    }

    /// <summary>
    /// Whether a path, with every link on its way followed, leads inside a folder that is no link itself, so that what
    /// is deleted or written there stays there. Links that loop, or go too deep to follow, lead nowhere safe.
    /// </summary>
    public static bool LeadsInside(string path, string folder)
    {
        var links = 0;
        var here = Environment.CurrentDirectory;
        try
        {
            return Path.GetDirectoryName(Path.GetFullPath(folder)) is { } parent
                && Followed(here, parent, ref links) is { } above
                && Followed(here, path, ref links) is { } real
                && real.StartsWith(
                    Path.Join(above, Path.GetFileName(Path.GetFullPath(folder))) + Path.DirectorySeparatorChar,
                    StringComparison.Ordinal
                );
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
        }
    }

    // The path, from the folder given, with each link on its way replaced by where it leads, one name at a time as the
    // system reads it; what is not there yet stays as written.
    private static string? Followed(string from, string path, ref int links)
    {
        const int MostLinks = 40;
        var real = Path.IsPathRooted(path) ? Path.GetPathRoot(Path.GetFullPath(path))! : from;
        foreach (var name in path.Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            if (name == "." || (name.EndsWith(':') && Path.IsPathRooted(path)))
                continue;
            if (name == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            var next = Path.Join(real, name);
            if (new FileInfo(next).LinkTarget is { } target)
            {
                if (++links > MostLinks || Followed(real, target, ref links) is not { } led)
                    return null;
                next = led;
            }
            real = next;
        }
        return real;
    }

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];
}

/// <summary>What became of a stored file as it was read.</summary>
public enum StoredFile
{
    Missing,
    Read,

    /// <summary>It was damaged, and was moved out of the way.</summary>
    SetAside,

    /// <summary>It could not be read, and is kept as it is, with nothing written over it.</summary>
    Kept,
}
