/*
 * Opens the game server's envelope, taking payload, error code and message from it for ApiCall to
 * judge.
 */
using Ostrevan.Client.Server.Models;

namespace Ostrevan.Client.Server.Api;

public sealed class GameApi(IConnection? connection = null) : ServerApi(connection)
{
    public override string BaseUrl => GetConfig<ServerConnectionConfig>().GameAPIUrl;

    protected internal override async Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call)
    {
        // Calls made without a payload type use object; their envelope is read without a response,
        // so the payload is null.
        if (typeof(T) == typeof(object))
        {
            var (bare, outcome) = await call.SendFor<Response>();
            return new(bare, default, outcome?.meta?.ostrevanErrorCode, outcome?.meta?.message);
        }

        var (transport, envelope) = await call.SendFor<Response<T>>();
        // Without an envelope the error and message are null, so an ErrorTable can still match on
        // the HTTP status.
        return new(
            transport,
            envelope is null ? default : envelope.response,
            envelope?.meta?.ostrevanErrorCode,
            envelope?.meta?.message
        );
    }
}
