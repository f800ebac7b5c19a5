/*
 * Turns each folder of shipped SVG art into sheets of up to 32 sprites, four to a row. Scenes
 * reads the folders, SpritesIn gives the sprite paths, and Sheet lays out one page when its scene
 * is played. The scenes share the name Art, so the folder and page number in the state keep their
 * ids apart. A folder without SVG files gives no sheet.
 */
namespace Ostrevan.Tools.Gallery.Scenes;

/// <summary>Every piece of art, a folder to a sheet, on a grey that shows light and dark shapes alike.</summary>
internal sealed class ArtScenes : IGalleryScenes
{
    private const int Columns = 4;
    private const int Rows = 8;
    private const float Side = 80;

    public IEnumerable<GalleryScene> Scenes =>
        from folder in Directory.GetDirectories(Path.Combine(RuntimeOptions.ShippedContent, "art")).Order()
        from page in SpritesIn(folder).Chunk(Columns * Rows).Index()
        select GalleryScene.Widgets("Art", _ => Sheet(page.Item)) with
        {
            State = $"{Path.GetFileName(folder)}-{page.Index + 1}",
            Account = Account.None,
        };

    /// <summary>
    /// Paths start from the folder's parent and lose their extension, the form that Sprite.Load is
    /// given: art/icons/map/pin.svg becomes icons/map/pin.
    /// </summary>
    private static IEnumerable<string> SpritesIn(string folder) =>
        Directory
            .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file =>
                Path.ChangeExtension(Path.GetRelativePath(Path.GetDirectoryName(folder)!, file), null)
                    .Replace('\\', '/')
            )
            .Order(StringComparer.Ordinal);

    private static ColumnLayout Sheet(string[] sprites) =>
        new ColumnLayout()
            .With(new Image { Color = Color.Parse("#8A97A3") })
            .Pad(8)
            .Gap(8)
            .Holding(
                sprites
                    .Chunk(Columns)
                    .Select(row =>
                        new RowLayout()
                            .Gap(8)
                            .Holding(row.Select(path => new Image { Sprite = Sprite.Load(path) }.Size(Side)))
                    )
            );
}
