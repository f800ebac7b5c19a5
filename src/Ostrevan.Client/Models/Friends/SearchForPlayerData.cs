using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Friends;

public sealed record SearchForPlayerData(
    string? PlayerID,
    int? PlayerLevel,
    string? Nickname,
    PlayerAvatar Avatar,
    string? FrameId,
    long? EmpireValue
);
