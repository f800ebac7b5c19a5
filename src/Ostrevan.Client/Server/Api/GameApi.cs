using Ostrevan.Client.Server.Models;

namespace Ostrevan.Client.Server.Api;

public sealed class GameApi(IConnection? connection = null) : ServerApi(connection)
{
    /// <summary>The game server's refusal of a purchase the player has too few coins for; each operation shows its own text.</summary>
    public const string NotEnoughCoins = "NOT_ENOUGH_COINS";

    /// <summary>As <see cref="NotEnoughCoins"/>, for too little cash.</summary>
    public const string NotEnoughCash = "NOT_ENOUGH_CASH";

    public override string BaseUrl => GetConfig<ServerConnectionConfig>().GameAPIUrl;

    protected internal override async Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call)
    {
        if (typeof(T) == typeof(object))
        {
            var (bare, outcome) = await call.SendFor<Response>();
            return new(bare, default, outcome?.meta?.ostrevanErrorCode, outcome?.meta?.message);
        }

        var (transport, envelope) = await call.SendFor<Response<T>>();
        return new(
            transport,
            envelope is null ? default : envelope.response,
            envelope?.meta?.ostrevanErrorCode,
            envelope?.meta?.message
        );
    }
}
