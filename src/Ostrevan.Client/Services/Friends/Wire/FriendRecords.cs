/*
 * Holds the JSON shapes that the friends calls exchange with the server. FriendsService converts
 * the answers into client models, so these types stay behind it. No property sets its JSON name by
 * attribute, so renaming one changes what is read.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Services.Friends.Wire;

/// <summary>
/// Used for the friends list as well as for both request lists.
/// </summary>
public sealed class FriendshipRequestResponse
{
    public string? id { get; set; }
    public int level { get; set; }
    public string? nickname { get; set; }
    public string? avatarId { get; set; }
    public string? frameId { get; set; }
    public string? photo { get; set; }
    public long empireValue { get; set; }

    /// <summary>
    /// In milliseconds; FriendsService.ToRow turns it into a date.
    /// </summary>
    [JsonConverter(typeof(TolerantTimeStampConverter))]
    public long invitedDateTime { get; set; }
}

public sealed class FriendshipStatus
{
    public string? status { get; set; }

    /// <summary>
    /// In milliseconds, and used only when the status is a friendship or a pending request.
    /// </summary>
    [JsonConverter(typeof(TolerantTimeStampConverter))]
    public long since { get; set; }
}

public sealed class PlayerPreferences
{
    public bool blockFriendshipRequests { get; set; }
}

public sealed class SearchForPlayerData
{
    public string? id { get; set; }
    public int level { get; set; }
    public string? photo { get; set; }
    public string? nickname { get; set; }
    public string? avatarId { get; set; }
    public string? frameId { get; set; }
    public long empireValue { get; set; }
}

/// <summary>The search text and the page, in that order.</summary>
public sealed record SearchForPlayerBody(string? name, long page);
