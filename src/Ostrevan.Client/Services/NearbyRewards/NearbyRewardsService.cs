/*
 * Searches for rewards near a position and claims them, turning the wire records into models. A
 * search row passes from ToNearbyReward to ToRewardDetails to ToReward, and each of these returns
 * null for an entry it cannot use. A row must also match an entry in NearbyRewardsConfig, which
 * supplies its kind and icon. A claim takes the shorter way, straight to ToReward, so both calls
 * read a reward's type and amounts alike.
 */
using Ostrevan.Client.Models.Common;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Services.NearbyRewards.Wire;
using NearbyRewardsClaim = Ostrevan.Client.Models.NearbyRewards.NearbyRewardsClaim;

namespace Ostrevan.Client.Services.NearbyRewards;

public sealed class NearbyRewardsService : INearbyRewardsService
{
    /// <summary>
    /// Has no entries of its own, so a failed search gets the general text.
    /// </summary>
    private static readonly ErrorTable<PostNearbyRewardsSearchErrorCode> SearchErrors = new(
        "service.nearby.reward.search.unknown.error"
    );

    /// <summary>
    /// Pairs a word from the server with an error code and the key of the text to show. A new error
    /// code needs an entry here, or the claim falls back to the unknown error.
    /// </summary>
    private static readonly ErrorTable<PostNearbyRewardClaimErrorCode> ClaimErrors = new(
        "service.nearby.reward.claim.unknown.error"
    )
    {
        [ServerWords.RewardRevoked] = (
            PostNearbyRewardClaimErrorCode.RewardRevoked,
            "service.nearby.reward.claim.reward.revoked.error"
        ),
        [ServerWords.InvalidToken] = (
            PostNearbyRewardClaimErrorCode.InvalidToken,
            "service.nearby.reward.claim.invalid.token.error"
        ),
        [ServerWords.TokenExpired] = (
            PostNearbyRewardClaimErrorCode.TokenExpired,
            "service.nearby.reward.claim.token.expired.error"
        ),
        [ServerWords.AdRewardTokenClaimedTooEarly] = (
            PostNearbyRewardClaimErrorCode.TokenClaimedTooEarly,
            "service.nearby.reward.claim.not.available.yet.error"
        ),
        [ServerWords.RewardAlreadyClaimed] = (
            PostNearbyRewardClaimErrorCode.AlreadyClaimed,
            "service.nearby.reward.claim.already.claimed.error"
        ),
    };

    private readonly GameApi _api = new();

    /// <summary>
    /// OnlyReads marks this POST as changing nothing, which does not hold for the claim. A missing
    /// answer is read as no rewards nearby.
    /// </summary>
    public Task<HttpResponseWithContent<NearbyRewardsSearch, PostNearbyRewardsSearchErrorCode>> PostNearbyRewardsSearch(
        double lat,
        double lon,
        CancellationTokenSource? cts
    ) =>
        _api.Post<NearbyRewardSearch?[]>($"/nearby-rewards/search", cts)
            .OnlyReads()
            .Body(new PostNearbyRewardSearchBody(new(lat, lon)))
            .WhenMissing([])
            .ToResult(SearchErrors, ToNearbyRewardSearch);

    public Task<HttpResponseWithContent<NearbyRewardsClaim, PostNearbyRewardClaimErrorCode>> PostNearbyRewardClaim(
        string? token,
        CancellationTokenSource? cts
    ) =>
        _api.Post<Wire.NearbyRewardsClaim>($"/nearby-rewards/claim", cts)
            .Body(new PostNearbyRewardClaimBody(token))
            .RequirePayload()
            .ToResult(ClaimErrors, ToNearbyRewardClaim);

    private static NearbyRewardsSearch ToNearbyRewardSearch(NearbyRewardSearch?[] rows) =>
        new() { NearbyRewards = [.. rows.ConvertEach(ToNearbyReward)] };

    private static NearbyRewardsClaim ToNearbyRewardClaim(Wire.NearbyRewardsClaim claim) =>
        new(claim.rewardId) { Rewards = [.. claim.rewards.ConvertEach(ToReward)] };

    /// <summary>
    /// A row needs an id, at least one claim, at least one location and a config entry for its
    /// kind; failing any of these gives null. OfType drops null locations, so [p, null] leaves just
    /// p.
    /// </summary>
    private static NearbyReward? ToNearbyReward(NearbyRewardSearch wire) =>
        wire is { rewardId: { } id, claims: [_, ..], locations: [_, ..] }
        && GetConfig<NearbyRewardsConfig>().GetNearbyReward(RewardIdToRewardKind(id)) is { } entry
            ? new(
                id,
                entry.rewardKind,
                [
                    .. wire
                        .locations.OfType<Server.Models.Common.Location>()
                        .Select(point => new Location(point.lat, point.lon)),
                ],
                entry.Icon
            )
            {
                RewardsDetails = [.. wire.claims.ConvertEach(ToRewardDetails)],
            }
            : null;

    /// <summary>
    /// Case does not matter: "Easter-Egg23-Egg2" gives EasterEgg, as does the first egg. Other ids
    /// give Null, so a new reward needs a case here as well as a config entry.
    /// </summary>
    private static RewardKind RewardIdToRewardKind(string rewardId) =>
        rewardId.ToLowerInvariant() switch
        {
            "leprechaun23" => RewardKind.Leprechaun,
            "easter-egg23-egg1" or "easter-egg23-egg2" => RewardKind.EasterEgg,
            _ => RewardKind.Null,
        };

    /// <summary>
    /// Null when there are no rewards or the claim type parses to Null. The pattern tests the
    /// parsed type and names it in one go, so the parsing runs once.
    /// </summary>
    private static RewardDetails? ToRewardDetails(RewardClaimDetails wire) =>
        wire.rewards is [_, ..]
        && WireNames.Parse<ClaimType>(wire.claimType, nameof(ClaimType)) is not ClaimType.Null and var type
            ? new(type, wire.token) { Rewards = [.. wire.rewards.ConvertEach(ToReward)] }
            : null;

    /// <summary>
    /// Used for rewards on offer and for rewards just claimed. A type that parses to Null gives no
    /// reward, whatever its coins and cash.
    /// </summary>
    private static Reward? ToReward(RewardToClaim wire) =>
        WireNames.Parse<RewardType>(wire.rewardType, nameof(RewardType)) is not RewardType.Null and var type
            ? new(type, wire.coins, wire.cash)
            : null;
}
