namespace Ostrevan.Client.Services.Friends.Wire;

public sealed record FriendshipRequestResponse(
    string? id,
    int level,
    string? nickname,
    string? avatarId,
    string? frameId,
    string? photo,
    long empireValue,
    long invitedDateTime
);

public sealed record FriendshipStatus(string? status, long since);

public sealed record SearchForPlayerData(
    string? id,
    int level,
    string? photo,
    string? nickname,
    string? avatarId,
    string? frameId,
    long empireValue
);

public sealed record SearchForPlayerBody(string? name, long page);
