/*
 * Carries the data of nearby-reward requests and answers. A search answer nests rewards inside
 * claims, each claim with a token, and the claim request consists of such a token alone. The
 * answer fields are nullable, so readers must check them.
 */
namespace Ostrevan.Client.Services.NearbyRewards.Wire;

internal sealed record NearbyRewardSearch(
    string? rewardId,
    Server.Models.Common.Location?[]? locations,
    RewardClaimDetails?[]? claims
);

internal sealed record RewardClaimDetails(string? claimType, RewardToClaim?[]? rewards, string? token);

internal sealed record RewardToClaim(string? rewardType, long? coins, long? cash);

internal sealed record NearbyRewardsClaim(string? rewardId, RewardToClaim?[]? rewards);

internal sealed record PostNearbyRewardSearchBody(PostNearbyRewardSearchBody.Location location)
{
    internal sealed record Location(double lat, double lon);
}

internal sealed record PostNearbyRewardClaimBody(string? token);
