using System.Runtime.InteropServices;

namespace Ostrevan.Testing;

/// <summary>What a test puts in a data folder that the runtime cannot make.</summary>
public static class SpecialFiles
{
    /// <summary>A named pipe, which a read waits on until something writes in it.</summary>
    public static void Pipe(string path)
    {
        if (MakePipe(path, 0b110_000_000) != 0)
            throw new IOException($"No pipe could be made at {path}.");
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
