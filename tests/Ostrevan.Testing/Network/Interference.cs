using System.Net;
using System.Text;
using Newtonsoft.Json;

namespace Ostrevan.Testing.Network;

/// <summary>What happens to the requests of one route, until it is lifted or used up.</summary>
public sealed class Interference(string route)
{
    private int _remaining = int.MaxValue;

    internal TimeSpan? Holdup { get; private set; }

    /// <summary>Stands in for the server's answer.</summary>
    internal Func<HttpResponseMessage>? Outcome { get; private set; }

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

    /// <summary>Applies to that many requests only. Each retry counts as one.</summary>
    public Interference Times(int count)
    {
        _remaining = count;
        return this;
    }

    public void Lift() => _remaining = 0;

    internal bool Claims(SentRequest request)
    {
        if (_remaining == 0 || !request.Matches(route))
            return false;

        _remaining--;
        return true;
    }

    private Interference Instead(Func<HttpResponseMessage> outcome)
    {
        Outcome = outcome;
        return this;
    }
}
