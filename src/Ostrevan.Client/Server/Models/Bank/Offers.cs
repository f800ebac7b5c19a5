/*
 * Shapes the JSON of the bank's offers, ad rewards and level-up purchases into records that hold
 * data and no logic. An IAP can hold another in followUp, so a chain is walked until that is null.
 * Times pass through the tolerant converter, which turns a number too large for a long into the
 * furthest one instead of failing.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.Bank;

/// <param name="isPurchasable">True when absent.</param>
/// <param name="followUp">A coin bundle's follow-up offer, or the chain's next step.</param>
internal sealed record IAP(
    string? name,
    string? productId,
    bool? isPurchasable,
    string? familyName,
    Rewards?[]? rewards,
    IAP? followUp,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long? expiry,
    bool? canClaim,
    long? claimedTimes,
    long? claimsLeft,
    IAP.ExtraDetails? extraDetails
)
{
    public sealed record ExtraDetails(
        string? text,
        PictureUris? pictureUris,
        float? discount,
        float? extraValue,
        string? backgroundColor,
        bool? special,
        string? frameColor,
        string? rewardColor,
        string? innerTimerColor,
        string? textColor,
        string? dashboardSpecialOfferIcon
    );

    public sealed record PictureUris(string? horizontal, string? vertical);
}

/// <summary>
/// The bundle is a full IAP and may be null, so check it before reading its rewards.
/// </summary>
internal sealed record LevelUpOffer(long playerLevel, IAP? bundle, long valueForPlayer);

internal sealed record SpecialOffer(
    string? id,
    decimal amountModifier,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long start,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long expiry
);

internal sealed record VideoAdsConfig(CoinsAdReward? coinsAdReward, long paperworkReductionPercentage);

internal sealed record CoinsAdReward(long firstRewardInADay, long otherRewards, long maxRewardsInPeriod);

/// <summary>
/// An absent nextClaimAt is read as 0, not null, unlike the nullable expiry of an IAP.
/// </summary>
internal sealed record CoinAdsToken(
    long totalVideoAdsLeft,
    long adsLeftInPeriod,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long nextClaimAt,
    long nextClaimReward,
    string? token
);

internal sealed record ClaimAdsRequest(string reward);

/// <summary>
/// Has a narrower bundle than LevelUpOffer: name, platform and rewards, with no expiry or
/// follow-up.
/// </summary>
internal sealed record IAPLevelUpConfirmation(
    long playerLevel,
    IAPLevelUpConfirmation.Bundle? bundle,
    long valueForPlayer
)
{
    public sealed record Bundle(string? name, string? platform, Rewards?[]? rewards);
}
