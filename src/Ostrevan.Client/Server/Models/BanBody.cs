using Newtonsoft.Json;
using Ostrevan.Client.Models;

namespace Ostrevan.Client.Server.Models;

/// <summary>The bare body of a 403 answer that bans the account.</summary>
public sealed record BanBody(long? expirySeconds, string? reason)
{
    /// <summary>Null unless the body gives both an end and a reason. One that is not JSON throws.</summary>
    public static Ban? Parse(string body) =>
        JsonConvert.DeserializeObject<BanBody>(body) is { expirySeconds: { } expiry, reason: { } reason }
            ? new Ban(
                TimeZoneInfo.ConvertTimeFromUtc(
                    DateAndTime.DateTimeFromTimestampSeconds(expiry),
                    Time.Clock.LocalTimeZone
                ),
                reason
            )
            : null;

    /// <summary>As <see cref="Parse"/>, but an unreadable body is logged and counts as no ban.</summary>
    public static Ban? TryParse(string body)
    {
        Ban? ban = null;
        Log.Guard(() => ban = Parse(body));
        return ban;
    }
}
