/*
 * Fetches the server's technical details and copies them into the client's own model. The result
 * always starts from the transport outcome of the answer.
 */
namespace Ostrevan.Client.Services.Startup;

public sealed class StartupService : IStartupService, IService
{
    private readonly GameApi _api = new();

    public async Task<HttpResponseWithContent<Models.Info.Startup, StartupInfoErrorCode>> GetTechInfo(
        CancellationTokenSource? cts
    )
    {
        var answer = await _api.Get<Server.Models.Info.Startup>($"/info/tech", cts).Send();
        var result = new HttpResponseWithContent<Models.Info.Startup, StartupInfoErrorCode>(answer.Transport);
        // Without a payload the content stays unset, and the result carries only the transport
        // outcome.
        if (answer.Payload is { } info)
            result.SetContent(new(info.ServerVersion, info.ServerMaintenance, info.CategoriesVersion));
        return result;
    }
}
