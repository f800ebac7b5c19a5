/*
 * Names the onboarding stages, numbered from 0 except where a value is set: RentBoostExplanation
 * is 10, TutorialCompleted 16.
 */
namespace Ostrevan.Client.Onboarding;

/// <summary>The server knows the stages by these names.</summary>
public enum StageIdentifier
{
    Intro,
    BuyingFirstProperty,
    TaskBarExplanation,
    FirstGetRent,
    FirstRefill,
    PropertyAgent,
    PAExplanationAndTraveling,
    Marketplace,
    MarketplaceListingProperty,
    Bank,
    RentBoostExplanation,
    /// <summary>
    /// Leaves 11 unused; the members below count on from 12, so inserting one here shifts them.
    /// </summary>
    Offer = 12,
    PurchasePropertyUsingCoins,
    FirstSkillPurchaseExplanation,
    FirstPropertyUpgradeExplanation,
    TutorialCompleted,
    Null = 100,
}
