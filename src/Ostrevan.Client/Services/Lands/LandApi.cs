namespace Ostrevan.Client.Services.Lands;

/// <summary>The land-tile server. Its result code means something only in an answer that failed.</summary>
public sealed class LandApi : ServerApi
{
    /// <summary>The refusal of every land operation whose player the server does not know.</summary>
    public static readonly SharedRule Unauthorized = new("unauthorized", "quendrix.error.unauthorized");

    public override string BaseUrl => GetConfig<ServerConnectionConfig>().QuendrixAPIUrl;

    protected internal override async Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call)
    {
        if (typeof(T) == typeof(object))
        {
            var (bare, outcome) = await call.SendFor<Server.Models.Quendrix.Response>();
            return new(bare, default, outcome?.code, outcome?.msg);
        }

        var (transport, envelope) = await call.SendFor<Server.Models.Quendrix.Response<T>>();
        return new(transport, envelope is null ? default : envelope.response, envelope?.code, envelope?.msg);
    }
}
