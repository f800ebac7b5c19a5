/*
 * Declares the request for server version and maintenance details, with its error code.
 */
namespace Ostrevan.Client.Services.Startup;

public enum StartupInfoErrorCode
{
    Unspecified,
}

public interface IStartupService
{
    Task<HttpResponseWithContent<Models.Info.Startup, StartupInfoErrorCode>> GetTechInfo(CancellationTokenSource? cts);
}
