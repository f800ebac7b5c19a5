/*
 * Passes image look-ups to the catalogue in force, giving null or false when there is none.
 */
namespace Ostrevan.Client.Config;

public sealed class ImagesConfigBridge() : ConfigBridge<ImagesConfig>("Images config is null")
{
    public Sprite? GetImageById(string? id) => Config?.GetImageById(id);

    public bool Contains(string? id) => Config?.Contains(id) ?? false;

    /// <summary>
    /// Null means that there is no catalogue; one without images gives an empty string, which is
    /// still logged.
    /// </summary>
    public string? ListAllImagesNames()
    {
        var names = Config?.ListAllImages();
        if (names is not null)
            Log.Info(names);
        return names;
    }
}
