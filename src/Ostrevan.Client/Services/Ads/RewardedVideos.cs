namespace Ostrevan.Client.Services.Ads;

/// <summary>How a rewarded video ended for the feature that asked for it.</summary>
public enum VideoOutcome
{
    /// <summary>Seen through: the feature claims its reward.</summary>
    Watched,

    /// <summary>Closed before it paid, or still playing when the one who asked for it went away.</summary>
    Skipped,

    /// <summary>Asked for, but it could not be shown.</summary>
    Failed,

    /// <summary>There was none to show.</summary>
    Unavailable,
}

/// <summary>How a video ended, under the id that the service gave it; no id when there was none to show.</summary>
public readonly record struct VideoResult(VideoOutcome Outcome, string? AdId)
{
    public bool IsWatched => Outcome == VideoOutcome.Watched;
}

/// <summary>The one way to show a rewarded video: ask, wait for its end, and take down what covered the screen.</summary>
public static class RewardedVideos
{
    // The reward may be told just after the close; one later than this is taken as never coming.
    private const double LateRewardSeconds = 0.1;

    /// <summary>
    /// Shows a video and ends once it has left the screen, or as <paramref name="whileShown"/> ends. The
    /// <paramref name="cover"/> is raised meanwhile and always lowered; <paramref name="opened"/> runs as this video
    /// opens, and no other; <paramref name="answered"/> runs once the service has said whether there is one to show,
    /// with the id it gave the video.
    /// </summary>
    public static async Task<VideoResult> Watch(
        this IIronSourceService videos,
        string placement,
        CancellationToken whileShown,
        Action<bool>? cover = null,
        Action? opened = null,
        Action<bool, string?>? answered = null
    )
    {
        if (whileShown.IsCancellationRequested)
            return new(VideoOutcome.Skipped, null);

        cover?.Invoke(true);
        try
        {
            return await new Showing(videos, opened, answered).Run(placement, whileShown);
        }
        finally
        {
            cover?.Invoke(false);
        }
    }

    /// <summary>One video, heard from the asking to its end. The service's events carry the id of the latest video.</summary>
    private sealed class Showing(IIronSourceService videos, Action? opened, Action<bool, string?>? answered)
    {
        private readonly TaskCompletionSource<VideoOutcome> _end = new(
            TaskCreationOptions.RunContinuationsAsynchronously
        );
        private string? _id;
        private bool _earned;
        private bool _closed;

        private VideoOutcome SoFar => _earned ? VideoOutcome.Watched : VideoOutcome.Skipped;

        public async Task<VideoResult> Run(string placement, CancellationToken whileShown)
        {
            videos.OnRewardedAdOpened += Opened;
            videos.OnRewardedAdDone += Done;
            videos.OnRewardedAdShowFailed += Failed;
            videos.OnRewardedAdClose += Closed;
            try
            {
#pragma warning disable RS0030 // The one place that asks for a video.
                var video = await videos.ShowRewardedVideo(placement);
#pragma warning restore RS0030
                answered?.Invoke(video.isAvailable, video.adId);
                if (!video.isAvailable)
                    return new(VideoOutcome.Unavailable, null);

                _id = video.adId;
                using var leaving = whileShown.Register(() => _end.TrySetResult(SoFar));
                return new(await _end.Task, _id);
            }
            finally
            {
                videos.OnRewardedAdOpened -= Opened;
                videos.OnRewardedAdDone -= Done;
                videos.OnRewardedAdShowFailed -= Failed;
                videos.OnRewardedAdClose -= Closed;
            }
        }

        // While the video is being asked for its id is not known yet, but whatever the service tells then is of it.
        private bool IsThis(string? id) => _id is null || id == _id;

        private void Opened() => opened?.Invoke();

        private void Done(string? id)
        {
            if (!IsThis(id))
                return;

            _earned = true;
            if (_closed)
                _end.TrySetResult(VideoOutcome.Watched);
        }

        private void Failed(string? id)
        {
            if (IsThis(id))
                _end.TrySetResult(VideoOutcome.Failed);
        }

        private void Closed()
        {
            _closed = true;
            if (_earned)
                _end.TrySetResult(VideoOutcome.Watched);
            else
                AwaitLateReward().Forget();
        }

        private async Task AwaitLateReward()
        {
            await Wait.Seconds(LateRewardSeconds);
            _end.TrySetResult(SoFar);
        }
    }
}
