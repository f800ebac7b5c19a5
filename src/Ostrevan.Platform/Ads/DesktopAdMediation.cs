/*
 * Simulates the life of a rewarded video in memory. Init queues a load, which makes a video
 * available or reports that there is none; showing uses the video up, and closing it queues the
 * next load. What the listener hears comes from queued work or after an awaited frame, so it is
 * not called inside the request that caused it. HasFill, ShowError and InitFault steer the
 * outcome.
 */
using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Ads;

/// <summary>Plays a short countdown in place of a video. Seeing it through pays; closing it early does not.</summary>
public sealed class DesktopAdMediation : IAdMediation
{
    private const double RevenuePerVideo = 0.012;

    private static readonly PanelContent Video = new(
        "Rewarded video",
        "PlayCircle",
        "A word from our sponsor",
        "On a phone a short video plays here. Stay to the end to earn your reward."
    )
    {
        Choices = ["Claim reward"],
        Dismiss = "Close video",
        Countdown = TimeSpan.FromSeconds(3),
    };

    private bool _isInitialized;
    private bool _isLoaded;

    public IRewardedVideoListener? Listener { get; set; }
    public bool IsRewardedVideoAvailable => _isLoaded;

    public string? UserId { get; private set; }
    public Dictionary<string, string> MetaData { get; } = [];

    /// <summary>Whether there are videos to load.</summary>
    public bool HasFill
    {
        get;
        set
        {
            // The value is stored at once but acts only through a load. Before Init none is queued
            // here, since Init queues its own. Setting false while a video is loaded leaves it
            // available until the queued load runs.
            field = value;
            if (_isInitialized)
                Later.Run(Load);
        }
    } = true;

    /// <summary>While set, a loaded video fails to show with this error.</summary>
    public AdError? ShowError { get; set; }

    /// <summary>While set, <see cref="Init"/> throws it.</summary>
    public Exception? InitFault { get; set; }

    public void SetUserId(string userId) => UserId = userId;

    public void SetAdaptersDebug(bool enabled) { }

    public void SetMetaData(string key, string value) => MetaData[key] = value;

    public void Init(string appKey, params AdUnit[] adUnits)
    {
        if (InitFault is not null)
            throw InitFault;

        _isInitialized = true;
        Later.Run(Load);
    }

    public void ValidateIntegration() { }

    public void OnApplicationPause(bool isPaused) { }

    public void ShowRewardedVideo(string placementName)
    {
        // An empty slot gives error 1 whatever ShowError holds. With a video loaded, ShowError
        // decides, and null lets it play. A failed show leaves the video loaded, so it can be
        // tried again once ShowError is cleared.
        var error = _isLoaded ? ShowError : new AdError(1, "No video is loaded");
        if (error is not null)
        {
            Later.Run(() => Listener?.OnShowFailed(error));
            return;
        }

        // Cleared before playback starts, so a second call finds no video and fails with error 1
        // until another load succeeds.
        _isLoaded = false;
        Play(placementName).Forget();
    }

    public void LaunchTestSuite() =>
        StandInPanel
            .Show(
                new(
                    "Advert test suite",
                    "TestTube",
                    "Advert networks",
                    "One network is connected: the desktop stand-in."
                )
                {
                    Dismiss = "Close",
                }
            )
            .Forget();

    private async Task Play(string placementName)
    {
        await Wait.NextFrame();
        Tell(listener => listener.OnUnavailable());
        Tell(listener => listener.OnOpened());
        Tell(listener =>
            listener.OnImpressionDataReady(
                new("desktop", "rewarded_video", "stand-in", "ES", placementName, RevenuePerVideo)
            )
        );

        // The reward is told before the close, and only on a confirmed panel; OnClosed follows
        // either way.
        if (await StandInPanel.Confirm(Video))
            Tell(listener => listener.OnRewarded(placementName));

        await Wait.NextFrame();
        Tell(listener => listener.OnClosed());
        Later.Run(Load);
    }

    private void Load()
    {
        _isLoaded = HasFill;
        if (!_isLoaded)
        {
            Tell(listener => listener.OnLoadFailed(new AdError(2, "No fill")));
            return;
        }

        Tell(listener => listener.OnReady());
        Tell(listener => listener.OnAvailable());
    }

    private void Tell(Action<IRewardedVideoListener> callback)
    {
        // Listener is read afresh for each callback, so one swapped in during playback hears the
        // rest.
        if (Listener is { } listener)
            Log.Guard(listener, callback);
    }
}
