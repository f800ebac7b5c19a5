using System.Net;
using System.Text;
using Newtonsoft.Json;

namespace Ostrevan.Testing.Network;

/// <summary>What happens to the requests of one route, until it is lifted or used up.</summary>
public sealed class Interference(Predicate<SentRequest> which)
{
    private int _remaining = int.MaxValue;

    internal TimeSpan? Holdup { get; private set; }
    internal bool IsAnswerLost { get; private set; }

    /// <summary>Stands in for the server's answer.</summary>
    internal Func<HttpResponseMessage>? Outcome { get; private set; }

    /// <summary>Spoils the server's answer on its way back.</summary>
    internal Func<HttpResponseMessage, Task<HttpResponseMessage>>? Spoil { get; private set; }

    public Interference Answer(int status, string body = "") =>
        Instead(() =>
            new((HttpStatusCode)status) { Content = new StringContent(body, Encoding.UTF8, "application/json") }
        );

    /// <summary>Answers 200 with that object, or that piece of JSON, in the game server's envelope.</summary>
    public Interference Reply(object? response) =>
        Answer(
            200,
            $$"""{ "meta": { "code": 200 }, "response": {{response as string ?? JsonConvert.SerializeObject(response)}} }"""
        );

    /// <summary>Answers with the game server's envelope for a symbolic error.</summary>
    public Interference Refuse(string errorCode, int status = 400) =>
        Answer(
            status,
            JsonConvert.SerializeObject(
                new
                {
                    meta = new
                    {
                        code = status,
                        message = errorCode,
                        ostrevanErrorCode = errorCode,
                    },
                }
            )
        );

    /// <summary>Adds a header to the answer chosen before it.</summary>
    public Interference WithHeader(string name, string value)
    {
        var answer = Outcome!;
        return Instead(() =>
        {
            var response = answer();
            response.Headers.TryAddWithoutValidation(name, value);
            return response;
        });
    }

    /// <summary>Lets the request reach the server, and cuts its answer off halfway.</summary>
    public Interference Truncate() => Spoiling(body => body[..(body.Length / 2)]);

    /// <summary>Lets the request reach the server, and changes the text of its answer.</summary>
    public Interference Rewrite(Func<string, string> change) =>
        Spoiling(body => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(body))));

    /// <summary>Lets the request reach the server, and drops the body of its answer.</summary>
    public Interference Empty() => Spoiling(_ => []);

    /// <summary>Lets the request reach the server, and puts a list of lists where its answer's payload was.</summary>
    public Interference Mistype() =>
        Spoiling(_ => Encoding.UTF8.GetBytes("""{ "meta": { "code": 200 }, "response": [[true]] }"""));

    /// <summary>Fails as when there is no network.</summary>
    public Interference Disconnect() =>
        Instead(() => throw new HttpRequestException(HttpRequestError.ConnectionError, "The network is unreachable."));

    /// <summary>Holds each request back before it goes on to the server, or to its other outcome.</summary>
    public Interference Delay(double seconds)
    {
        Holdup = TimeSpan.FromSeconds(seconds);
        return this;
    }

    /// <summary>Never answers, so that the sender has to give up.</summary>
    public Interference TimeOut()
    {
        Holdup = Timeout.InfiniteTimeSpan;
        return this;
    }

    /// <summary>Lets the request reach the server, and never delivers its answer, so that the sender gives up.</summary>
    public Interference LoseAnswer()
    {
        IsAnswerLost = true;
        return this;
    }

    /// <summary>Applies to that many requests only. Each retry counts as one.</summary>
    public Interference Times(int count)
    {
        _remaining = count;
        return this;
    }

    public void Lift() => _remaining = 0;

    internal bool Claims(SentRequest request)
    {
        if (_remaining == 0 || !which(request))
            return false;

        _remaining--;
        return true;
    }

    private Interference Spoiling(Func<byte[], byte[]> change)
    {
        Spoil = async answer =>
        {
            var body = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var spoilt = new ByteArrayContent(change(body));
            spoilt.Headers.ContentType = answer.Content.Headers.ContentType;
            answer.Content = spoilt;
            return answer;
        };
        return this;
    }

    private Interference Instead(Func<HttpResponseMessage> outcome)
    {
        Outcome = outcome;
        return this;
    }
}
