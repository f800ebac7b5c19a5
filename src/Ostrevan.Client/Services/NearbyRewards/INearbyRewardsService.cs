/*
 * Declares the search for rewards near a position and the claiming of one by its token, with
 * separate error codes for the two.
 */
using Ostrevan.Client.Models.NearbyRewards;

namespace Ostrevan.Client.Services.NearbyRewards;

public enum PostNearbyRewardsSearchErrorCode
{
    Unspecified,
}

public enum PostNearbyRewardClaimErrorCode
{
    /// <summary>
    /// First in the list and therefore the enum's default value.
    /// </summary>
    Unspecified,
    RewardRevoked,
    InvalidToken,
    TokenExpired,
    TokenClaimedTooEarly,
    AlreadyClaimed,
}

public interface INearbyRewardsService : IService
{
    Task<HttpResponseWithContent<NearbyRewardsSearch, PostNearbyRewardsSearchErrorCode>> PostNearbyRewardsSearch(
        double lat,
        double lon,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// The token is one that a search returned with a reward's details.
    /// </summary>
    Task<HttpResponseWithContent<NearbyRewardsClaim, PostNearbyRewardClaimErrorCode>> PostNearbyRewardClaim(
        string? token,
        CancellationTokenSource? cts
    );
}
