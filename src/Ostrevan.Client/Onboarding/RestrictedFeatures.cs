/*
 * Keeps one changeable lock flag for each of the nine features, all locked at first, and the
 * constructor opens the ones it is given. Reads and changes by id both search the private list of
 * entries, while the named properties give the same entries directly. A feature added to the enum
 * therefore needs a property and a place in that list too; without them it reads as locked and
 * cannot be opened.
 */
namespace Ostrevan.Client.Onboarding;

public enum RestrictedFeatureId
{
    MarketplaceFeature,
    BankFeature,
    ListPropertyOnMarketplaceFeature,
    RentBoostFeature,
    PropertyUpgradesFeature,
    BuylandFeature,
    BuyPropertiesFeature,
    SellOnboardingProperty,
    ContinentsFeature,
}

/// <summary>The features that are locked while a stage runs: every one of the nine but those given.</summary>
public sealed class RestrictedFeatures
{
    public sealed class Feature(RestrictedFeatureId id, bool restricted = true)
    {
        public bool Restricted { get; set; } = restricted;
        public RestrictedFeatureId Id { get; } = id;
    }

    public RestrictedFeatures(params IEnumerable<RestrictedFeatureId> allowed)
    {
        // Property initializers run before this body, so the nine entries already exist, locked,
        // when the given ones are opened. With nothing given, all nine stay locked.
        foreach (var feature in allowed)
            SetFeature(feature, false);
    }

    public Feature MarketplaceFeature { get; } = new(RestrictedFeatureId.MarketplaceFeature);
    public Feature BankFeature { get; } = new(RestrictedFeatureId.BankFeature);
    public Feature ListPropertyOnMarketplaceFeature { get; } =
        new(RestrictedFeatureId.ListPropertyOnMarketplaceFeature);
    public Feature RentBoostFeature { get; } = new(RestrictedFeatureId.RentBoostFeature);
    public Feature PropertyUpgradesFeature { get; } = new(RestrictedFeatureId.PropertyUpgradesFeature);
    public Feature BuylandFeature { get; } = new(RestrictedFeatureId.BuylandFeature);
    public Feature BuyPropertiesFeature { get; } = new(RestrictedFeatureId.BuyPropertiesFeature);
    public Feature SellOnboardingPropertyFeature { get; } = new(RestrictedFeatureId.SellOnboardingProperty);
    public Feature ContinentsFeature { get; } = new(RestrictedFeatureId.ContinentsFeature);

    /// <summary>
    /// The list is built anew at each read, but it holds the entries themselves, not copies, so a
    /// flag set through it is the one that the properties show.
    /// </summary>
    private IEnumerable<Feature> All =>
        [
            MarketplaceFeature,
            BankFeature,
            ListPropertyOnMarketplaceFeature,
            RentBoostFeature,
            PropertyUpgradesFeature,
            BuylandFeature,
            BuyPropertiesFeature,
            SellOnboardingPropertyFeature,
            ContinentsFeature,
        ];

    /// <summary>The flag of the entry with that id; an id of none of the nine is locked.</summary>
    public bool IsRestricted(RestrictedFeatureId feature) =>
        All.FirstOrDefault(entry => entry.Id == feature)?.Restricted ?? true;

    /// <summary>An id of none of the nine changes nothing.</summary>
    public void SetFeature(RestrictedFeatureId feature, bool restricted)
    {
        if (All.FirstOrDefault(entry => entry.Id == feature) is { } entry)
            entry.Restricted = restricted;
    }

    public void SetAllFeatures(bool restricted)
    {
        foreach (var entry in All)
            entry.Restricted = restricted;
    }
}
