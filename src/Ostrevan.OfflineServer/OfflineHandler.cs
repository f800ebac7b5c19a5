using System.Net;
using System.Text;
using Newtonsoft.Json;

namespace Ostrevan.OfflineServer;

/// <summary>Answers the client's requests inside its own process.</summary>
public sealed class OfflineHandler : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        Task.FromResult(UnknownRoute(request));

    private static HttpResponseMessage UnknownRoute(HttpRequestMessage request)
    {
        var meta = new { code = 404, message = $"No route for {request.Method} {request.RequestUri?.AbsolutePath}" };
        return new HttpResponseMessage(HttpStatusCode.NotFound)
        {
            RequestMessage = request,
            Content = new StringContent(JsonConvert.SerializeObject(new { meta }), Encoding.UTF8, "application/json"),
        };
    }
}
