using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Ostrevan.Tools.WindowCheck;

/// <summary>
/// An X display of our own that nobody sees, with a hand on its mouse and keyboard and an eye on its pixels. Its number
/// is the first that is free, or, where OSTREVAN_DISPLAYS names some, such as "29 30", one of those that no other display
/// of this process holds, waiting for one to be let go if need be.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly BlockingCollection<string>? Chosen = ChosenNumbers();

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ostrevan-display-");
    private readonly Process _server;
    private readonly string _name;
    private readonly string? _chosen = Chosen?.Take();

    public VirtualDisplay()
    {
        string[] number = _chosen is null ? ["-displayfd", "1"] : [$":{_chosen}"];
        string[] screen = ["-noreset", "-screen", "0", "1280x1280x24", "-fbdir", _folder.FullName];
        _server = ProcessExtensions.StartWith("Xvfb", [.. number, .. screen], new());
        _name = _chosen is null ? $":{_server.StandardOutput.ReadLine() ?? Failed()}" : $":{_chosen}";
        if (_chosen is not null)
            AwaitScreen();
    }

    private string Failed() =>
        throw new CheckFailedException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");

    private static BlockingCollection<string>? ChosenNumbers() =>
        Environment.GetEnvironmentVariable("OSTREVAN_DISPLAYS") is { Length: > 0 } numbers
            ? new(new ConcurrentQueue<string>(numbers.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)))
            : null;

    // A server told its number takes connections a moment after it starts.
    private void AwaitScreen()
    {
        var patience = Stopwatch.StartNew();
        while (!Answers())
        {
            if (_server.HasExited || patience.Elapsed > TimeSpan.FromSeconds(10))
                Failed();
            Thread.Sleep(10);
        }
    }

    private bool Answers()
    {
        using var probe = Run("xdotool", ["getdisplaygeometry"], new());
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }

    /// <summary>Starts a program on this display, with none of the game's variables but those given.</summary>
    public Process Run(string program, string[] arguments, Dictionary<string, string> variables) =>
        ProcessExtensions.StartWith(
            program,
            arguments,
            variables.Append(new("DISPLAY", _name)).ToDictionary(pair => pair.Key, string? (pair) => pair.Value)
        );

    /// <summary>Runs an xdotool command and gives what it printed.</summary>
    public string Do(params string[] command)
    {
        using var tool = Run("xdotool", command, new());
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The top left corner of the display, which the server keeps in a file in the X window dump format.</summary>
    public Texture Look(int width, int height) => Look(0, 0, width, height);

    /// <summary>The part of the display with its top left corner at that pixel.</summary>
    public Texture Look(int left, int top, int width, int height)
    {
        const int headerSizeField = 0,
            rowBytesField = 12,
            colourCountField = 19,
            colourBytes = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var rowBytes = Field(rowBytesField);
        var pixels = dump.AsSpan(
            Field(headerSizeField) + Field(colourCountField) * colourBytes + top * rowBytes + left * 4
        );
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        return new Texture(SKImage.FromPixelCopy(format, pixels, rowBytes));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Delete(recursive: true);
        if (_chosen is not null)
            Chosen!.Add(_chosen);
    }
}
