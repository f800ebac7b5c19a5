namespace Ostrevan.Client.Tests.Desktop;

public class ShippedContentTests
{
    /// <summary>
    /// The build copies the content beside the tests as it does beside the game. A file put back to an older version
    /// (an older time too) must still replace the copy, or the game plays with what the tree no longer holds.
    /// </summary>
    [Fact]
    public void The_content_beside_the_build_is_the_content_of_the_tree()
    {
        var tree = Path.Combine(Root(), "content");
        var copied = Path.Combine(AppContext.BaseDirectory, "content");

        var stale = Directory
            .EnumerateFiles(tree, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(tree, path))
            .Where(name =>
                !File.Exists(Path.Combine(copied, name))
                || !File.ReadAllBytes(Path.Combine(tree, name))
                    .AsSpan()
                    .SequenceEqual(File.ReadAllBytes(Path.Combine(copied, name)))
            )
            .ToList();

        Assert.True(stale.Count == 0, "Not as the tree holds them: " + string.Join(", ", stale));
    }

    private static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Ostrevan.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The tests run outside the source tree.");
    }
}
