/*
 * Carries the ranked contenders for a king's title, each with the land value and the looks needed
 * to show the player.
 */
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Lands;

public sealed record KingCandidate(
    string? PlayerName,
    long Rank,
    long LandsValue,
    string? FrameID,
    PlayerAvatar Avatar,
    long? PlayerLevel
);

public sealed record KingCandidates(List<KingCandidate> Candidates);
