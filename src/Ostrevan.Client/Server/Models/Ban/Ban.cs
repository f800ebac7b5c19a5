using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Server.Transport;
using ClientBan = Ostrevan.Client.Models.Ban;

namespace Ostrevan.Client.Server.Models.Ban;

/// <summary>The bare body of a 403 answer that bans the account.</summary>
public sealed record Ban(
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long? expirySeconds,
    string? reason
)
{
    /// <summary>Null unless the body gives both an end that a calendar holds and a reason. One that is not JSON throws.</summary>
    public static ClientBan? Parse(string body) =>
        AnswerJson.Read<Ban>(body, from: null) is { expirySeconds: { } expiry, reason: { } reason }
        && DateAndTime.DateTimeFromTimestampSecondsOrNone(expiry, "ban's end") is { } end
            ? new ClientBan(TimeZoneInfo.ConvertTimeFromUtc(end, Time.Clock.LocalTimeZone), reason)
            : null;

    /// <summary>As <see cref="Parse"/>, but an unreadable body is logged and counts as no ban.</summary>
    public static ClientBan? TryParse(string body)
    {
        ClientBan? ban = null;
        Log.Guard(() => ban = Parse(body));
        return ban;
    }
}
