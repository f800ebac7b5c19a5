namespace Ostrevan.Client.Auxiliary.Pictures;

/// <summary>Downloads the pictures of one list in order, a few at a time.</summary>
public sealed class ImageDownloader(params IEnumerable<IHttpRequest> requests)
{
    public enum State
    {
        Initialized,
        InProgress,
        Finished,
        Canceled,
    }

    private const int MAX_ACTIVE_REQUESTS = 10;

    private readonly List<IHttpRequest> _imagesToDownload = [.. requests.Distinct()];
    private readonly Queue<IHttpRequest> requestsToSend = new();
    private CancellationTokenSource? _cts;

    public event EventHandler<CompletedHttpImageRequest>? OnImageDownloaded;
    public event EventHandler<CompletedHttpImageRequest>? OnImageFailedToDownload;
    public event EventHandler<Dictionary<Uri, Texture?>>? OnAllImagesDownloaded;

    public State CurrentState { get; private set; }

    /// <summary>
    /// Hears the pictures as they come until <paramref name="isAwaited"/> takes one, then hears no more and hands that
    /// one to <paramref name="arrived"/>: a wait for one picture, which lets go of its listener once it has come.
    /// </summary>
    public void WhenDownloaded(
        Func<CompletedHttpImageRequest, bool> isAwaited,
        Action<CompletedHttpImageRequest> arrived
    )
    {
        EventHandler<CompletedHttpImageRequest>? heard = null;
        heard = (_, image) =>
        {
            if (!isAwaited(image))
                return;

            OnImageDownloaded -= heard;
            arrived(image);
        };
        OnImageDownloaded += heard;
    }

    public Dictionary<Uri, Texture?> DownloadedImages { get; } = [];

    /// <summary>
    /// Adds the pictures not listed yet. A run that is going sends them too: a list that grows while its first pictures
    /// load would otherwise wait for another run that may never come.
    /// </summary>
    public void AddMoreUrls(IEnumerable<IHttpRequest> more)
    {
        foreach (
            var request in more.Where(request =>
                !_imagesToDownload.Exists(known => known.Req.RequestUri == request.Req.RequestUri)
            )
        )
        {
            _imagesToDownload.Add(request);
            if (CurrentState == State.InProgress)
                requestsToSend.Enqueue(request);
        }
        if (CurrentState != State.InProgress)
            BeginDownload();
    }

    public void BeginDownload()
    {
        if (CurrentState == State.InProgress)
        {
            Log.Warning($"Cannot begin images download, current state: {CurrentState}");
            return;
        }

        CurrentState = State.InProgress;
        _cts = new CancellationTokenSource();
        Run(_cts.Token).Forget();
    }

    /// <summary>Requests already in flight still complete, and are still reported.</summary>
    public void CancelDownload()
    {
        if (CurrentState == State.Canceled)
            return;

        _cts?.Cancel();
        requestsToSend.Clear();
        CurrentState = State.Canceled;
    }

    private async Task Run(CancellationToken token)
    {
        try
        {
            await Pump(token);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Caught an exception while downloading images: {exception}");
        }
    }

    /// <summary>
    /// Sends what was never sent, in list order, as slots free up; the others were told of already. The slots are the
    /// run's own: requests that a cancelled run left in flight take none of them.
    /// </summary>
    private async Task Pump(CancellationToken token)
    {
        var inFlight = 0;
        if (_imagesToDownload.Count == 0)
        {
            CurrentState = State.Finished;
            return;
        }

        foreach (
            var request in _imagesToDownload.Where(request => !request.IsSent && !requestsToSend.Contains(request))
        )
            requestsToSend.Enqueue(request);

        // Pictures added while the last ones are on their way still join this run.
        while (requestsToSend.Count > 0 || inFlight > 0)
        {
            var free = MAX_ACTIVE_REQUESTS - inFlight;
            for (var slot = 0; slot < free && requestsToSend.Count > 0; slot++)
            {
                token.ThrowIfCancellationRequested();
                inFlight++;
                Download(requestsToSend.Dequeue()).Forget();
            }

            if (requestsToSend.Count > 0 || inFlight > 0)
                await Wait.NextFrame(token);
        }

        CurrentState = State.Finished;
        OnAllImagesDownloaded?.Invoke(this, DownloadedImages);

        async Task Download(IHttpRequest request)
        {
            var isInFlight = true;
            try
            {
                await Image.DownloadImageCallback(
                    request,
                    (response, texture) =>
                    {
                        // The slot is free before anyone hears of the picture.
                        (inFlight, isInFlight) = (inFlight - 1, false);
                        Record(request.Req.RequestUri!, response, texture);
                    }
                );
            }
            finally
            {
                // A send that failed outright frees its slot too, so that the run can end.
                if (isInFlight)
                    inFlight--;
            }
        }
    }

    private void Record(Uri uri, IHttpResponse response, Texture? texture)
    {
        var image = new CompletedHttpImageRequest(uri, texture);
        if (image.Texture is null)
        {
            Log.Warning(
                response.IsClientError
                    ? $"GOT CLIENT ERROR FROM DOWNLOAD: {Redaction.Of(uri)}"
                    : $"GOT NULL TEXTURE FROM DOWNLOAD: {Redaction.Of(uri)}"
            );
            OnImageFailedToDownload?.Invoke(this, image);
        }

        if (!response.IsClientError && DownloadedImages.TryAdd(uri, image.Texture))
            OnImageDownloaded?.Invoke(this, image);
    }
}
