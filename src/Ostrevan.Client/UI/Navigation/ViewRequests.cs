namespace Ostrevan.Client.UI.Navigation;

/// <summary>
/// How a view runs its requests. A view's load is written as a straight line of steps: each answer that the view no
/// longer wants, because it went or a newer load took the place of this one, ends the load quietly, as does a failed
/// answer, once <see cref="RequestHelper.HandleFailure{T, U}(HttpResponseWithContent{T, U}, U[])"/> has told of it.
/// The load itself runs under <see cref="Logged"/>, which lets those endings go and logs any other fault.
/// </summary>
public static class ViewRequests
{
    public const string RefreshFailure = "Caught an exception while refreshing UI: {0}";

    // Several screens have always logged it spelt so; whoever searches the logs looks for it as it stands.
    public const string RefreshFailureAsLogged = "Caught an excetpion while refreshing UI: {0}";

    /// <summary>
    /// In place of a view's source, for a request that is not tied to the view: it runs to its end, and its answer is
    /// taken, whatever the view does meanwhile. Each such call names it, so that none passes for a forgotten source.
    /// </summary>
    public const CancellationTokenSource? Untied = null;

    /// <summary>The answer, or the end of the load when <paramref name="cts"/> was cancelled meanwhile.</summary>
    public static async Task<T> Wanted<T>(this Task<T> request, CancellationTokenSource? cts)
    {
        var answer = await request;
        cts?.Token.ThrowIfCancellationRequested();
        return answer;
    }

    /// <inheritdoc cref="Wanted{T}(Task{T}, CancellationTokenSource?)"/>
    public static async Task Wanted(this Task step, CancellationTokenSource? cts)
    {
        await step;
        cts?.Token.ThrowIfCancellationRequested();
    }

    /// <summary>As <c>Wanted</c>, for work that ends with a token of its own, as a tutorial step does.</summary>
    public static async Task<T> Wanted<T>(this Task<T> request, CancellationToken token)
    {
        var answer = await request;
        token.ThrowIfCancellationRequested();
        return answer;
    }

    /// <inheritdoc cref="Wanted{T}(Task{T}, CancellationToken)"/>
    public static async Task Wanted(this Task step, CancellationToken token)
    {
        await step;
        token.ThrowIfCancellationRequested();
    }

    /// <summary>A wanted answer that succeeded; a failure is handled and ends the load.</summary>
    public static async Task<HttpResponseWithContent<T, TError>> Succeeded<T, TError>(
        this Task<HttpResponseWithContent<T, TError>> request,
        CancellationTokenSource? cts,
        params TError[] ignoreErrors
    )
        where TError : struct, Enum => Stopped(await request.Wanted(cts), ignoreErrors);

    /// <inheritdoc cref="Succeeded{T, TError}(Task{HttpResponseWithContent{T, TError}}, CancellationTokenSource?, TError[])"/>
    public static async Task<HttpResponse<TError>> Succeeded<TError>(
        this Task<HttpResponse<TError>> request,
        CancellationTokenSource? cts,
        params TError[] ignoreErrors
    )
        where TError : struct, Enum =>
        (await request.Wanted(cts)) is var answer && answer.HandleFailureWithoutContent(ignoreErrors)
            ? throw new LoadStopped()
            : answer;

    /// <summary>As <c>Succeeded</c>, for a request that gives no answer at all when it was aborted.</summary>
    public static async Task<HttpResponseWithContent<T, TError>> SucceededUnlessAborted<T, TError>(
        this Task<HttpResponseWithContent<T, TError>?> request,
        CancellationTokenSource? cts
    )
        where TError : struct, Enum =>
        await request.Wanted(cts) is { } answer ? Stopped(answer, Array.Empty<TError>()) : throw new LoadStopped();

    /// <summary>
    /// Runs a load to its end. A load that was dropped or stopped ends quietly; any other fault is logged with
    /// <paramref name="failure"/>, its {0} the exception, and <paramref name="fallback"/> runs.
    /// </summary>
    public static async Task Logged(this Task load, string failure = RefreshFailure, Action? fallback = null)
    {
        if (await Fault(load, failure) is not null)
            fallback?.Invoke();
    }

    /// <summary>As <see cref="Logged(Task, string, Action?)"/>, with a fallback that is told what went wrong.</summary>
    public static async Task<T> Logged<T>(this Task<T> load, string failure, Func<Exception, T> fallback)
    {
        if (await Fault(load, failure) is { } exception)
            return fallback(exception);
        return load.IsCompletedSuccessfully ? await load : default!;
    }

    /// <summary>As <see cref="Logged(Task, string, Action?)"/>, giving <paramref name="fallback"/> unless the load ran to its end.</summary>
    public static async Task<T?> Logged<T>(this Task<T> load, T? fallback, string failure = RefreshFailure)
    {
        await Fault(load, failure);
        return load.IsCompletedSuccessfully ? await load : fallback;
    }

    private static async Task<Exception?> Fault(Task load, string failure)
    {
        try
        {
            await load;
        }
        catch (OperationCanceledException)
        {
            // The view no longer wants it, or a failure was already told.
        }
        catch (Exception exception)
        {
            // The text may carry what the player typed, braces and all, so only its {0} is filled in.
            Log.Error(failure.Replace("{0}", exception.ToString(), StringComparison.Ordinal));
            return exception;
        }
        return null;
    }

    private static HttpResponseWithContent<T, TError> Stopped<T, TError>(
        HttpResponseWithContent<T, TError> answer,
        TError[] ignoreErrors
    )
        where TError : struct, Enum => answer.HandleFailure(ignoreErrors) ? throw new LoadStopped() : answer;

    /// <summary>Ends a load whose request failed. It is a cancellation, so that nothing logs it again.</summary>
    private sealed class LoadStopped : OperationCanceledException;
}
