using System.Diagnostics;
using Ostrevan.Tools.WindowCheck;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Starts one of our programs on a virtual display and watches its window from outside, as a player's eye would, with a
/// clock that runs from the start. Disposing of it ends the program.
/// </summary>
internal sealed class Sighting : IDisposable
{
    /// <summary>More of the window than the pointer covers.</summary>
    private const double PointerShare = 0.01;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly VirtualDisplay _display;
    private readonly Process _program;

    public Sighting(VirtualDisplay display, string program, string[] arguments, Dictionary<string, string> variables)
    {
        _display = display;
        _program = display.Run("dotnet", [program, .. arguments], variables);
        _ = _program.StandardOutput.ReadToEndAsync();
        _ = _program.StandardError.ReadToEndAsync();
    }

    public double Seconds => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the program started, and the while of them that it stood ready with every core taken.</summary>
    public Elapsed Now => Elapsed.Of(_program.Id, Seconds);

    /// <summary>Waits until the window of that title is open, and gives where it lies.</summary>
    public (int X, int Y, int Width, int Height) Window(string title)
    {
        Dictionary<string, int>? shell = null;
        Await(() => (shell = Geometry(title)) is not null);
        return (shell!["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>Waits until the window shows anything, and gives the time since the program started.</summary>
    public Elapsed FirstPicture((int X, int Y, int Width, int Height) window)
    {
        Await(() => ShowsSomething(_display.Look(window.X, window.Y, window.Width, window.Height)));
        return Now;
    }

    /// <summary>Glances until a glance sees what it looks for.</summary>
    public void Await(Func<bool> glance)
    {
        while (_clock.Elapsed < Patience)
        {
            if (glance())
                return;
            if (_program.HasExited)
                throw new CheckFailedException($"The program ended with code {_program.ExitCode} while starting.");
            Thread.Sleep(5);
        }
        throw new CheckFailedException("The program did not show what was awaited in time.");
    }

    // A window that has only just opened may not have a place yet.
    private Dictionary<string, int>? Geometry(string title)
    {
        if (_display.Do("search", "--onlyvisible", "--name", title) is not { Length: > 0 } found)
            return null;
        var shell = _display
            .Do("getwindowgeometry", "--shell", found.Split('\n')[0])
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return new[] { "X", "Y", "WIDTH", "HEIGHT" }.All(shell.ContainsKey) ? shell : null;
    }

    /// <summary>A window that has drawn nothing yet is one colour throughout, but for the mouse pointer over it.</summary>
    private static bool ShowsSomething(Texture picture)
    {
        const int Step = 8;
        using var seen = picture;
        using var pixels = seen.Image.PeekPixels();
        var corner = pixels.GetPixelColor(0, 0);
        var (samples, other) = (0, 0);
        for (var y = 0; y < seen.Height; y += Step)
        {
            for (var x = 0; x < seen.Width; x += Step, samples++)
            {
                if (pixels.GetPixelColor(x, y) != corner)
                    other++;
            }
        }
        return other > samples * PointerShare;
    }

    public void Dispose()
    {
        _program.Terminate();
        _program.Dispose();
    }
}
