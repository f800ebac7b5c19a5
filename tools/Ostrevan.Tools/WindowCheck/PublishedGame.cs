namespace Ostrevan.Tools.WindowCheck;

/// <summary>The programs that the workshop publishes beside this tool's build, as ./run publishes the game.</summary>
internal static class PublishedGame
{
    /// <summary>The game's assembly that dotnet starts.</summary>
    public static string Find() => Published("Ostrevan.Desktop");

    /// <summary>The bench's bare window, compiled ahead.</summary>
    public static string BareWindow() => Published("Ostrevan.BareWindow");

    private static string Published(string project)
    {
        var assembly = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, $"../../../publish/{project}/release/{project}.dll")
        );
        return File.Exists(assembly)
            ? assembly
            : throw new CheckFailedException($"There is no published {project} at {assembly}: run this through ./dev.");
    }
}
