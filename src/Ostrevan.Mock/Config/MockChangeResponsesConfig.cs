/*
 * Looks up a response by id in a request's configuration and stores it there as the chosen one.
 */
namespace Ostrevan.Mock.Config;

/// <summary>Makes one request answer with another of its canned responses from now on.</summary>
public sealed class MockChangeResponsesConfig
{
    public MockedRequestConfiguration? RequestConfig { get; init; }
    public string? secondResponseId { get; init; }

    public void ChangeResponse()
    {
        if (RequestConfig is null)
            return;

        var response = RequestConfig.responses?.FirstOrDefault(candidate => candidate.ResponseId == secondResponseId);
        // A miss leaves ChoosenResponse as it was: the response of an earlier switch, or else the
        // first.
        if (response is null)
            Log.Warning($"Could not find response with id: {secondResponseId}. Using default one");
        else
            RequestConfig.ChoosenResponse = new(response);
    }
}
