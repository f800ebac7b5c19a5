namespace Ostrevan.Client.Services.Startup;

public sealed class StartupService : IStartupService, IService
{
    private readonly GameApi _api = new();

    public async Task<HttpResponseWithContent<Models.Info.Startup, StartupInfoErrorCode>> GetTechInfo(
        CancellationTokenSource? cts
    )
    {
        var answer = await _api.Get<Server.Models.Info.Startup>($"/info/tech", cts).Send();
        return new(answer.Transport)
        {
            Content = answer.Payload is { } info
                ? new Models.Info.Startup(info.ServerVersion, info.ServerMaintenance, info.CategoriesVersion)
                : null,
        };
    }
}
