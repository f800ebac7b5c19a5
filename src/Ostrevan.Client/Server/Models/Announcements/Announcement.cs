using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.Announcements;

/// <summary>News from the game's operators as it comes over the wire; the time in milliseconds since 1970, UTC.</summary>
public sealed record Announcement(
    long id,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long created,
    string? message,
    string? title,
    string? photoUrl,
    string? dashboardPhotoUrl
);
