namespace Ostrevan.Tools.WindowCheck;

/// <summary>The game as players start it, which the workshop publishes beside this tool's build, as ./run does.</summary>
internal static class PublishedGame
{
    /// <summary>The assembly that dotnet starts.</summary>
    public static string Find()
    {
        var assembly = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "../../../publish/Ostrevan.Desktop/release/Ostrevan.Desktop.dll")
        );
        return File.Exists(assembly)
            ? assembly
            : throw new CheckFailedException($"There is no published game at {assembly}: run this through ./dev.");
    }
}
