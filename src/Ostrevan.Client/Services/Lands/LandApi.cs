namespace Ostrevan.Client.Services.Lands;

/// <summary>The land-tile server. Its result code means something only in an answer that failed.</summary>
public sealed class LandApi : ServerApi
{
    public const string Unauthorized = "unauthorized";
    public const string UnauthorizedKey = "quendrix.error.unauthorized";

    public override string BaseUrl => GetConfig<ServerConnectionConfig>().QuendrixAPIUrl;

    protected internal override async Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call)
    {
        var (transport, envelope) = await call.SendFor<Envelope<T>>();
        return new(transport, envelope is null ? default : envelope.response, envelope?.code, envelope?.msg);
    }

    private sealed record Envelope<T>(T? response, string? code, string? msg);
}
