/*
 * Listens to the game's connection from construction until Dispose. A request stores its start
 * time under its id, and the response with the same id takes it out to work out the elapsed time.
 * Addresses go through Redaction before they are logged.
 */
using Ostrevan.Client.Server.Transport;

namespace Ostrevan.Client.Server;

/// <summary>Logs every attempt, how long it took, and the data used so far.</summary>
public sealed class RequestsLoggerService : IService, IDisposable
{
    /// <summary>
    /// Read once, at construction, so the session's connection must exist by then; Dispose
    /// unsubscribes from this same instance.
    /// </summary>
    private readonly IConnection _connection = GameSession.ServerConnection;
    private readonly Dictionary<string, long> _requests = [];
    private long _totalData;

    public RequestsLoggerService()
    {
        _connection.OnRequest += HandleOnRequest;
        _connection.OnResponse += HandleOnResponse;
    }

    public void Dispose()
    {
        _connection.OnRequest -= HandleOnRequest;
        _connection.OnResponse -= HandleOnResponse;
    }

    private void HandleOnRequest(object? sender, RequestInfo reqInfo)
    {
        Log.Info($"Request: '{reqInfo.Request.Req.Method}', Uri: '{Redaction.Of(reqInfo.Request.Req.RequestUri)}'");
        _requests[reqInfo.Id] = Time.Clock.GetTimestamp();
    }

    private void HandleOnResponse(object? sender, ResponseInfo responseInfo)
    {
        var response = responseInfo.Response;
        var message = response.Response;
        // Remove also drops the entry, so answered attempts do not pile up; an id with no stored
        // start is logged as 0 ms.
        var elapsed = _requests.Remove(responseInfo.Id, out var start)
            ? (long)Time.Clock.GetElapsedTime(start).TotalMilliseconds
            : 0;
        // Null without a message or a known length, and then the total stays put: 1000 bytes, an
        // unknown length and 500 bytes add up to 1500. The sum is made inside the log call's
        // argument, so deleting that call would stop the count.
        var size = message?.Content.Headers.ContentLength;
        if (size is { } bytes)
            Log.Info($"Data used: {Bytes.ToUnit(_totalData += bytes, Bytes.SizeUnits.MB, includeUnit: true)}");

        var uri = Redaction.Of(response.RequestUri);
        var details =
            $"code: '{message?.StatusCode} - {response.StatusCode}', time: '{elapsed}ms', "
            + $"message: '{Redaction.Of(message?.RequestMessage)}', content: '{message?.Content}'";
        // An aborted attempt gets neither line, though its start time has already been removed
        // above.
        if (!response.HasFailed)
        {
            Log.Info($"Response: '{uri}', {details} Size: '{size}'");
        }
        else if (!response.IsAborted)
        {
            Log.Error($"Response: '{uri}', reason: '{response.FailureKind}', {details}");
            if (response is TransportResponse { Message: { Length: > 0 } detail })
                Log.Error($"Detailed Error Message: {LogText.Excerpt(detail)}");
        }
    }
}
