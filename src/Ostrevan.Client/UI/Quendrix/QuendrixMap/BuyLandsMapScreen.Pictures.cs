using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Map.Lands;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

// The pictures of the players on the map: photos downloaded once each, catalogue avatars and frames.
public sealed partial class BuyLandsMapScreen
{
    /// <summary>Starts a drawing's own downloads, which later drawings leave running.</summary>
    private void DownloadAvatars(IEnumerable<IAvatar> records)
    {
        var requests = new List<IHttpRequest>();
        CreateListOfAvatarRequests(records, requests);
        _imageDownloader = new ImageDownloader(requests);
        _imageDownloader.BeginDownload();
    }

    /// <summary>Each distinct photo once, and only for those without a catalogue avatar or a picture.</summary>
    private static void CreateListOfAvatarRequests(IEnumerable<IAvatar> records, List<IHttpRequest> requests)
    {
        var seen = new HashSet<string>();
        foreach (var record in records)
        {
            if (!string.IsNullOrEmpty(record.AvatarURL) && seen.Add(record.AvatarURL))
                AddAvatarToDownloadingQueue(record, requests);
        }
    }

    private static void AddAvatarToDownloadingQueue(IAvatar record, List<IHttpRequest> requests)
    {
        if (
            string.IsNullOrEmpty(record.AvatarID)
            && record.AvatarSprite is null
            && Uri.IsWellFormedUriString(record.AvatarURL, UriKind.Absolute)
        )
            requests.Add(GameSession.ServerConnection.CreateImageRequest(record.AvatarURL, null));
    }

    private Sprite? GetAvatarSprite(IAvatar record, string id, Action<string, Sprite?> callback)
    {
        if (record.AvatarSprite is { } held)
            return held;
        if (!string.IsNullOrEmpty(record.AvatarID) && GetAvatarConfig())
            return _avatarsConfig!.GetAvatarSpriteByID(record.AvatarID);
        // An address that is no address was never asked for: it stays without a picture.
        if (
            _imageDownloader is not { } downloader
            || string.IsNullOrEmpty(record.AvatarURL)
            || !Uri.TryCreate(record.AvatarURL, UriKind.Absolute, out var uri)
        )
            return null;

        if (downloader.DownloadedImages.TryGetValue(uri, out var texture))
            return Pictures.Image.TextureToSprite(texture);

        downloader.WhenDownloaded(
            image => image.Url == uri,
            image =>
            {
                record.AvatarSprite = Pictures.Image.TextureToSprite(image.Texture);
                callback(id, record.AvatarSprite);
            }
        );
        return null;
    }

    // Without its catalogue a player shows no frame and no catalogue avatar; photos still come.
    private bool GetAvatarConfig() =>
        (_avatarsConfig ??= GameSession.Configuration.GetConfig<PlayerAvatarsConfigBridge>()) is not null;

    private bool GetFramesConfig() =>
        (_framesConfig ??= GameSession.Configuration.GetConfig<PlayerFramesConfigBridge>()) is not null;

    private Sprite? GetFrameSprite(IFrame record)
    {
        if (record.FrameSprite is { } held)
            return held;
        if (string.IsNullOrEmpty(record.FrameID) || !GetFramesConfig())
            return null;

        var frames = _framesConfig!;
        return frames.GetFrameByID(record.FrameID) switch
        {
            { FrameType: PlayerFramesConfig.FrameType.LevelFrame } frame => frames.GetFrameSpriteByLevel(
                frame,
                record.PlayerLevel
            ),
            { } frame => frame.FrameImages.FirstOrDefault(),
            null => frames.GetDefaultFrameSprite(record.PlayerLevel),
        };
    }
}
