using System.Runtime.InteropServices;

namespace Ostrevan.Testing;

/// <summary>What a test puts in a data folder that the runtime cannot make: a pipe, or a second name of a file.</summary>
public static class SpecialFiles
{
    /// <summary>A named pipe, which a read waits on until something writes in it.</summary>
    public static void Pipe(string path)
    {
        if (MakePipe(path, 0b110_000_000) != 0)
            throw new IOException($"No pipe could be made at {path}.");
    }

    /// <summary>Gives the file another name, so that both are the same file.</summary>
    public static void SecondName(string file, string name)
    {
        if (Link(file, name) != 0)
            throw new IOException($"{file} could not be given the name {name}.");
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "link")]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string file,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name
    );
}
