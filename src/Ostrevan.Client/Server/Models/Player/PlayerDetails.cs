/*
 * Describes a player in two separate shapes that overlap in name, level and pictures but share no
 * base type, so a field added to one does not reach the other.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.Player;

public sealed record PlayerDetails(
    string? playerId,
    string? nickname,
    string? avatarId,
    string? frameId,
    string? bio,
    long? nicknameUpdateDateTime,
    long level,
    string? photo
);

/// <summary>
/// Here joined may be null, whereas PlayerSelfDetails has a plain number for it.
/// </summary>
public sealed record OtherPlayer(
    string? playerId,
    string? nickname,
    long level,
    string? avatarId,
    string? frameId,
    string? bio,
    string? firstName,
    string? photo,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long? joined,
    bool isGuest
);
