/*
 * Carries a player's profile in two shapes: the first has the time of the nickname's change, the
 * second a first name, join time and guest flag.
 */
namespace Ostrevan.Client.Services.Player.Wire;

public sealed record WirePlayerDetails(
    string? playerId,
    string? nickname,
    string? avatarId,
    string? frameId,
    string? bio,
    long? nicknameUpdateDateTime,
    long level,
    string? photo
);

public sealed record WireOtherPlayer(
    string? playerId,
    string? nickname,
    long level,
    string? avatarId,
    string? frameId,
    string? bio,
    string? firstName,
    string? photo,
    long? joined,
    bool isGuest
);
