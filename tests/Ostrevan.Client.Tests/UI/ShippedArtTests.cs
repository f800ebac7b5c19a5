using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Ostrevan.Engine.Assets;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

/// <summary>
/// A picture that does not exist is only told of when something asks for it, so every name of art written in the
/// game's code and in its catalogues is looked up here, as the keys of the texts are.
/// </summary>
public sealed partial class ShippedArtTests
{
    [Fact]
    public void Every_picture_named_in_the_code_and_the_catalogues_exists()
    {
        using var run = new TestRun();
        var folders = ResourceLibrary
            .Current.List("art", "*.svg")
            .Select(file => file.Split('/')[1])
            .ToHashSet(StringComparer.Ordinal);
        var written = Directory
            .EnumerateFiles(Path.Combine(SourceFolder(), "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(run.Runtime.Options.ContentFolder, "*.json", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(file =>
                ArtIn(File.ReadAllText(file), folders).Select(name => (File: Path.GetFileName(file), Name: name))
            );

        var missing = written.Where(each => !Exists(each.Name)).Select(each => $"{each.File}: {each.Name}").ToList();

        Assert.True(missing.Count == 0, $"These pictures do not exist:\n{string.Join('\n', missing.Distinct())}");
    }

    /// <summary>Names of art: a file under one of the art's folders, a glyph, each perhaps tinted or laid over others.</summary>
    private static IEnumerable<string> ArtIn(string text, HashSet<string> folders) =>
        Named()
            .Matches(text)
            .Select(match => match.Groups[1].Value)
            .Where(name =>
                name[(name.IndexOf('=') + 1)..] is var path
                && (path.StartsWith("glyph:", StringComparison.Ordinal) || folders.Contains(path.Split('/')[0]))
            );

    /// <summary>
    /// Whether the art is there: "name=path" lends the art at path another name. "folder/*", every picture that a
    /// folder has, names none in particular, and a folder may be left empty for art to come.
    /// </summary>
    private static bool Exists(string name) =>
        name.Split('=') is [_, var path]
            ? Exists(path)
            : name.EndsWith("/*", StringComparison.Ordinal) || Sprite.Find(name) is not null;

    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../..", Path.GetDirectoryName(thisFile)!);

    [GeneratedRegex(
        """(?<![\\"])"((?:[\w-]+=)?(?:glyph:\w+|[a-z_]+/[\w/*.-]+)(?:#[0-9A-Fa-f]+)?(?:\+[^"\s]+)*)"(?!")"""
    )]
    private static partial Regex Named();
}
