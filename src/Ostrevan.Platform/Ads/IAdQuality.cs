/*
 * Declares how a caller sets up advert-quality tracking: it fills in a config, hands it to
 * Initialize, and hears success or failure through the config's callback, if it gave one.
 */
namespace Ostrevan.Platform.Ads;

public enum AdQualityLogLevel
{
    /// <summary>
    /// Comes first, so a config that names no level has this one.
    /// </summary>
    Info,
    Verbose,
}

public interface IAdQualityInitCallback
{
    void OnAdQualityInitSuccess();

    void OnAdQualityInitFailed(string error, string message);
}

public sealed class AdQualityConfig
{
    public string? UserId { get; set; }
    public bool TestMode { get; set; }
    public IAdQualityInitCallback? InitCallback { get; set; }
    public AdQualityLogLevel LogLevel { get; set; }
}

/// <summary>The mediation SDK's companion, which watches the quality of the adverts shown.</summary>
public interface IAdQuality
{
    void Initialize(string appKey, AdQualityConfig config);

    void ChangeUserId(string userId);
}
