using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Tools.Gallery;

/// <summary>Finds the faults of a scene that do not end it. A missing sprite or colour role does, as a logged error.</summary>
internal static class SceneInspector
{
    private static readonly string[] MissingContent = ["KEY_NOT_FOUND", "Cannot SET color", "Cannot SET image"];

    public static IEnumerable<string> Faults(TestGame game, GalleryScene scene) =>
        game
            .Log.Where(entry => entry.Level != LogLevel.Error && MissingContent.Any(entry.Message.Contains))
            .Select(entry => entry.Message)
            .Distinct();
}
