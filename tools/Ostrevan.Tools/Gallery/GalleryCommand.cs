/*
 * Plays the scenes whose id matches a pattern in each colour mode, and joins their pictures into
 * contact sheets by scene folder. Run makes a Shot for each scene and mode and lets them all
 * finish before it builds sheets from the files on disk. It returns 1 when nothing matches or a
 * fault is found.
 */
using System.Text.RegularExpressions;
using Ostrevan.Client.Config;

namespace Ostrevan.Tools.Gallery;

internal static class GalleryCommand
{
    /// <param name="language">Plays every scene in this language rather than in its own.</param>
    public static int Run(string folder, string filter, string? language = null)
    {
        var shots = GalleryScene
            .All.Where(scene => Regex.IsMatch(scene.Id, filter, RegexOptions.IgnoreCase))
            .Select(scene => language is null ? scene : scene with { Language = language })
            .SelectMany(scene => Enum.GetValues<ColorModeName>(), (scene, mode) => new Shot(scene, mode, folder))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No scene matches \"{filter}\".");
            return 1;
        }

        // A fault carries the scene's id but not the mode, so the same one in several modes is
        // told once.
        var faults = shots.AsParallel().AsOrdered().SelectMany(shot => shot.Take()).Distinct().ToList();
        foreach (var group in shots.Where(shot => File.Exists(shot.Path)).GroupBy(shot => shot.Scene.Folder))
            ContactSheet.Write(Path.Combine(folder, group.Key), group.Select(shot => shot.Path));

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{shots.Count} pictures in {folder}, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private sealed record Shot(GalleryScene Scene, ColorModeName Mode, string Folder)
    {
        public string Path => $"{Folder}/{Scene.Id}.{Mode.ToString().ToLowerInvariant()}.png";

        public IEnumerable<string> Take()
        {
            Directory.CreateDirectory($"{Folder}/{Scene.Folder}");
            // Otherwise a scene that fails before its picture is taken would leave an earlier
            // run's picture for the sheet.
            File.Delete(Path);
            return Scene.Play(Mode, game => game.SavePicture(Path)).Select(fault => $"{Scene.Id}: {fault}");
        }
    }
}
