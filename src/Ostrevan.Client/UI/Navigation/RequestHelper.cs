using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>The check that a screen runs on a result before using it. It logs a failure and tells the player.</summary>
public static class RequestHelper
{
    /// <summary>True when the request failed and the caller is to stop.</summary>
    public static bool HandleFailure<T, U>(this HttpResponseWithContent<T, U> result, params U[] ignoreErrors)
        where U : struct, Enum => result.HandleFailure(displayErrorPopup: true, ignoreErrors);

    /// <inheritdoc cref="HandleFailure{T, U}(HttpResponseWithContent{T, U}, U[])"/>
    public static bool HandleFailure<T, U>(
        this HttpResponseWithContent<T, U> result,
        bool displayErrorPopup,
        params U[] ignoreErrors
    )
        where U : struct, Enum => Check(result, displayErrorPopup, ignoreErrors, namesError: true);

    /// <summary>As <c>HandleFailure</c>, for an operation that returns no data.</summary>
    public static bool HandleFailureWithoutContent<T>(this HttpResponse<T> result, params T[] ignoreErrors)
        where T : struct, Enum => result.HandleFailureWithoutContent(displayErrorPopup: true, ignoreErrors);

    /// <inheritdoc cref="HandleFailureWithoutContent{T}(HttpResponse{T}, T[])"/>
    public static bool HandleFailureWithoutContent<T>(
        this HttpResponse<T> result,
        bool displayErrorPopup,
        params T[] ignoreErrors
    )
        where T : struct, Enum => Check(result, displayErrorPopup, ignoreErrors, namesError: false);

    /// <summary>
    /// As <c>HandleFailure</c>, on a request that has already finished, such as one of several awaited together: a
    /// success answers at once.
    /// </summary>
    public static bool HandleFailure<T, U>(this Task<HttpResponseWithContent<T, U>> finished, params U[] ignoreErrors)
        where U : struct, Enum => finished.HandleFailure(displayErrorPopup: true, ignoreErrors);

    /// <inheritdoc cref="HandleFailure{T, U}(Task{HttpResponseWithContent{T, U}}, U[])"/>
    public static bool HandleFailure<T, U>(
        this Task<HttpResponseWithContent<T, U>> finished,
        bool displayErrorPopup,
        params U[] ignoreErrors
    )
        where U : struct, Enum => ResultOf(finished).HandleFailure(displayErrorPopup, ignoreErrors);

    /// <summary>As <c>HandleFailureWithoutContent</c>, on a request that has already finished.</summary>
    public static bool HandleFailureWithoutContent<T>(this Task<HttpResponse<T>> finished, params T[] ignoreErrors)
        where T : struct, Enum => finished.HandleFailureWithoutContent(displayErrorPopup: true, ignoreErrors);

    /// <inheritdoc cref="HandleFailureWithoutContent{T}(Task{HttpResponse{T}}, T[])"/>
    public static bool HandleFailureWithoutContent<T>(
        this Task<HttpResponse<T>> finished,
        bool displayErrorPopup,
        params T[] ignoreErrors
    )
        where T : struct, Enum => ResultOf(finished).HandleFailureWithoutContent(displayErrorPopup, ignoreErrors);

    /// <summary>The result of a task that has finished; one still running is the caller's mistake, not a failure.</summary>
    private static TResult ResultOf<TResult>(Task<TResult> finished) =>
        finished.IsCompleted
            ? finished.GetAwaiter().GetResult()
            : throw new InvalidOperationException("RequestHelper: the request has not finished yet");

    /// <summary>The check of both: only an operation that returns data names its error in the log.</summary>
    private static bool Check<T>(HttpResponse<T> result, bool displayErrorPopup, T[] ignoreErrors, bool namesError)
        where T : struct, Enum
    {
        if (result.HasNoErrors || ignoreErrors.Contains(result.ErrorCode))
            return false;
        if (result.IsAborted)
            return true;

        var status = result.StatusCode;
        var reason = result.FailureReason;
        // The connectivity guard answers these two with a screen of its own.
        if (displayErrorPopup && status is not (401 or 503) && GameSession.Exists)
            Tell(result.IsNetworkError || result.IsTimeout, $"{reason}\n{result.UserFacingErrorMessage}");

        var answer = result.Response;
        var line =
            $"Error: '{Redaction.Of(result.RequestUri)}', reason: '{reason}', code: '{answer?.StatusCode}', "
            + $"message: '{Redaction.Of(answer?.RequestMessage)}', content: '{answer?.Content}'";
        ChunkLogger.PrintInChunks(
            nameof(RequestHelper),
            namesError ? $"{line}, ostrevanError: '{result.ErrorCode}'" : line
        );
        return true;
    }

    /// <summary>
    /// As <see cref="HandleFailureWithoutContent{T}(HttpResponse{T}, T[])"/>, for what the player wrote: the server's
    /// refusal of it is the player's to mend, so it is told in its own words alone, without the kind of failure before
    /// them. Any other failure is told as failures are.
    /// </summary>
    public static bool HandleRefusal<T>(this HttpResponse<T> result)
        where T : struct, Enum
    {
        var isRefusal = result.IsClientError && result.StatusCode is not 401;
        if (!result.HandleFailureWithoutContent(displayErrorPopup: !isRefusal))
            return false;
        if (isRefusal && GameSession.Exists)
            Service<IPopupsControllerService>().ShowInfo(result.UserFacingErrorMessage);
        return true;
    }

    // A server that has stopped answering fails every waiting request at about the same time: the player hears of
    // that once, until they close the popup, rather than once for each request.
    private static void Tell(bool isConnectionLost, string text)
    {
        var notice = Runtime.Local<ConnectionNotice>();
        if (isConnectionLost && notice.Popup is not null)
            return;

        var popup = Service<IPopupsControllerService>().ShowInfo(text);
        if (!isConnectionLost || popup is null)
            return;

        notice.Popup = popup;
        popup.OnClose += (_, _) => notice.Popup = null;
    }

    private sealed class ConnectionNotice
    {
        public IPopup? Popup { get; set; }
    }

    /// <summary>As <c>!HandleFailure()</c>, and also false for a success that came without content.</summary>
    public static bool TryGetContent<T, TError>(
        this HttpResponseWithContent<T, TError> result,
        [NotNullWhen(true)] out T? content,
        bool displayErrorPopup = true
    )
        where TError : struct, Enum
    {
        content = result.Content;
        return !result.HandleFailure(displayErrorPopup) && content is not null;
    }
}
