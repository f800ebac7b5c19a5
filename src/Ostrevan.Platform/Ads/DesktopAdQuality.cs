/*
 * Keeps the latest user id and answers initialisation with success, queued so that the callback
 * runs after Initialize returns.
 */
namespace Ostrevan.Platform.Ads;

public sealed class DesktopAdQuality : IAdQuality
{
    public string? UserId { get; private set; }

    public void Initialize(string appKey, AdQualityConfig config)
    {
        UserId = config.UserId;
        Later.Run(() => config.InitCallback?.OnAdQualityInitSuccess());
    }

    public void ChangeUserId(string userId) => UserId = userId;
}
