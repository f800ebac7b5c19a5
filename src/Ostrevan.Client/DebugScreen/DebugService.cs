using System.Globalization;
using Ostrevan.Client.DebugTool.Models;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Server.Models;
using Ostrevan.Platform;

namespace Ostrevan.Client.DebugScreen;

/// <summary>
/// The admin API of the beta server, which changes the signed-in player's account for a tester. Every request carries
/// the tester's admin token in place of the player's own, and none of the game's default headers.
/// </summary>
public static class DebugService
{
    private const string AdminPort = "1443";
    private const string TokenHeader = "x-fs-token";
    private const string BalanceNote = "Testing";

    public enum ChangeBalanceErrorCode
    {
        Unspecified = 0,
    }

    public enum ChangeLevelSubscriptionsErrorCode
    {
        Unspecified = 0,
    }

    public enum GiveRentManagerErrorCode
    {
        Unspecified = 0,
    }

    public enum GetVIPSubscriptionsErrorCode
    {
        Unspecified = 0,
    }

    public enum ChangeVipErrorCode
    {
        Unspecified = 0,
    }

    public enum GiveVipErrorCode
    {
        Unspecified = 0,
    }

    /// <summary>The scheme, host and port of the admin API: the setting, or else the game server's host on its admin port.</summary>
    public static string AdminAPIUrl =>
        Runtime.Find<PlatformSettings>()?.AdminServer?.Text
        ?? (
            Uri.TryCreate(GetConfig<ServerConnectionConfig>().GameAPIUrl, UriKind.Absolute, out var game)
                ? $"https://{game.Host}:{AdminPort}"
                : $"https://api.ostrevan.example:{AdminPort}"
        );

    public static Task<HttpResponse<ChangeBalanceErrorCode>> ChangeBalance(
        long coins,
        long cash,
        string playerID,
        string adminToken,
        CancellationTokenSource? cts
    ) =>
        Admin
            .Post($"/admin/bank/{playerID}/balance/change", cts)
            .Body(new ChangeBalanceBody(new BalanceModifier(cash, coins), BalanceNote))
            .As(adminToken)
            .ToResult(Errors<ChangeBalanceErrorCode>.Table);

    public static Task<HttpResponse<ChangeLevelSubscriptionsErrorCode>> ChangeLevel(
        string adminToken,
        string playerID,
        int level,
        CancellationTokenSource? cts
    ) =>
        Admin
            .Put($"/admin/player/{playerID}", cts)
            .Body(new ChangeLevelBody(level))
            .As(adminToken)
            .ToResult(Errors<ChangeLevelSubscriptionsErrorCode>.Table);

    public static Task<HttpResponse<GiveRentManagerErrorCode>> GiveRentManager(
        string adminToken,
        string playerID,
        string duration,
        string type,
        CancellationTokenSource? cts
    ) =>
        Admin
            .Post($"/admin/revenue/manager", cts)
            .Body(new RentManagerBody(playerID, duration, type))
            .As(adminToken)
            .ToResult(Errors<GiveRentManagerErrorCode>.Table);

    /// <summary>The answer is a bare list, without the game's envelope.</summary>
    public static Task<
        HttpResponseWithContent<List<VIPSubscription>, GetVIPSubscriptionsErrorCode>
    > GetVIPSubscriptions(string adminToken, string playerID, CancellationTokenSource? cts) =>
        Admin
            .Get<List<VIPSubscription?>>($"/admin/vip/{playerID}", cts)
            .WithoutEnvelope()
            .WhenMissing([])
            .As(adminToken)
            .ToResult(
                Errors<GetVIPSubscriptionsErrorCode>.Table,
                list => list.OfType<VIPSubscription>().Select(ToVipSubscription).OfType<VIPSubscription>().ToList()
            );

    /// <summary>The expiry goes out in UTC, whatever kind of time it was given as.</summary>
    public static Task<HttpResponse<ChangeVipErrorCode>> ChangeVip(
        string adminToken,
        string vipId,
        string? tier,
        DateTime expiry,
        bool isAutoRenewable,
        CancellationTokenSource? cts
    ) =>
        Admin
            .Put($"/admin/vip", cts)
            .Body(new ChangeVIPBody(vipId, tier, Utc(expiry), isAutoRenewable))
            .As(adminToken)
            .ToResult(Errors<ChangeVipErrorCode>.Table);

    public static Task<HttpResponse<GiveVipErrorCode>> GiveRewardVip(
        string adminToken,
        string duration,
        string playerID,
        CancellationTokenSource? cts
    ) =>
        Admin
            .Post($"/admin/vip/{playerID}", cts)
            .Body(new GiveVIPBody(duration))
            .As(adminToken)
            .ToResult(Errors<GiveVipErrorCode>.Table);

    public static VIPSubscription? ToVipSubscription(VIPSubscription? subscription) =>
        subscription is null
            ? null
            : new(
                subscription.vipId,
                subscription.playerId,
                subscription.tier,
                subscription.started,
                subscription.expiry,
                subscription.isAutoRenewable,
                subscription.extraDuration,
                subscription.isOngoing,
                subscription.upgradableTo
            );

    private static AdminApi Admin => new();

    // A local time is turned into UTC first, so that the "Z" it is sent with is true.
    private static string Utc(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).ToString(
            "yyyy'-'MM'-'dd'T'HH':'mm':'ss'Z'",
            CultureInfo.InvariantCulture
        );

    private static ApiCall<T> As<T>(this ApiCall<T> call, string adminToken) =>
        call.WithoutDefaultHeaders().Header(TokenHeader, adminToken);

    private static class Errors<TError>
        where TError : struct, Enum
    {
        // Every failure is unspecified and carries no message: the tester is told nothing but the log line of the card.
        public static readonly ErrorTable<TError> Table = new(null);
    }

    private sealed class AdminApi : ServerApi
    {
        public override string BaseUrl => AdminAPIUrl + "/ostrevan-beta";

        protected internal override async Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call)
        {
            var (transport, envelope) = await call.SendFor<Response<T>>();
            return new(transport, envelope is null ? default : envelope.response);
        }
    }
}
