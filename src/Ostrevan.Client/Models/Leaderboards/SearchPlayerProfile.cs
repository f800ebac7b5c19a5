using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>A hit of the search for competitors.</summary>
public sealed record SearchPlayerProfile(
    string? ID,
    string Nickaname,
    PlayerAvatar Avatar,
    string? FrameID,
    long? PlayerLevel
);
