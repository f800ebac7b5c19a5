using Ostrevan.Client.Server.Transport;

namespace Ostrevan.Client.Server;

/// <summary>
/// Follows a connection's calls and says, in the player's words, while the game waits on the server: a time-out and the
/// tries after it hold a call for over a minute and a half. It speaks once an attempt has gone unanswered for a while,
/// or a call is being tried again, and falls quiet, with null, once nothing waits. Pictures, which come from anybody's
/// host and hold nothing up, do not count.
/// </summary>
public sealed class ServerWait(IConnection connection, TimeSpan quiet, Action<string?> say) : IDisposable
{
    // The attempts under way, by id, and how many each address has had in its present run of tries.
    private readonly HashSet<string> _unanswered = [];
    private readonly Dictionary<Uri, int> _tries = [];

    // The addresses whose last attempt the server answered, if with a failure: their next try follows no silence.
    private readonly HashSet<Uri> _answered = [];
    private bool _isSaying;

    public ServerWait Start()
    {
        connection.OnRequest += FollowAttempt;
        connection.OnResponse += FollowAnswer;
        connection.OnResponseReceivedWithBackoff += FollowEnd;
        return this;
    }

    public void Dispose()
    {
        connection.OnRequest -= FollowAttempt;
        connection.OnResponse -= FollowAnswer;
        connection.OnResponseReceivedWithBackoff -= FollowEnd;
        _unanswered.Clear();
        _tries.Clear();
        _answered.Clear();
        Say(null);
    }

    private void FollowAttempt(object? sender, RequestInfo attempt)
    {
        if (attempt.Request is HttpImageRequest || attempt.Request.Req.RequestUri is not { } uri)
            return;

        _unanswered.Add(attempt.Id);
        var tries = _tries[uri] = _tries.GetValueOrDefault(uri) + 1;
        if (tries > 1)
            Say(
                Texts.Format(
                    _answered.Contains(uri) ? "splash.trying.again.after.failure" : "splash.trying.again",
                    tries,
                    Connection.MostAttempts
                )
            );
        else
            SayIfUnanswered(attempt.Id).Forget();
    }

    private async Task SayIfUnanswered(string attempt)
    {
        await Wait.Seconds(quiet.TotalSeconds);
        if (_unanswered.Contains(attempt) && !_isSaying)
            Say(Texts.Get("splash.waiting.for.server"));
    }

    private void FollowAnswer(object? sender, ResponseInfo answer)
    {
        _unanswered.Remove(answer.Id);
        if (answer.Response.RequestUri is { } uri)
        {
            // A call that failed may be tried again.
            if (!answer.Response.HasFailed)
                _tries.Remove(uri);
            if (answer.Response.Response is not null)
                _answered.Add(uri);
            else
                _answered.Remove(uri);
        }
        FallQuietWhenDone();
    }

    private void FollowEnd(object? sender, IHttpResponse final)
    {
        if (final.RequestUri is { } uri)
        {
            _tries.Remove(uri);
            _answered.Remove(uri);
        }
        FallQuietWhenDone();
    }

    private void FallQuietWhenDone()
    {
        if (_unanswered.Count == 0 && _tries.Count == 0)
            Say(null);
    }

    private void Say(string? words)
    {
        _isSaying = words is not null;
        say(words);
    }
}
