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

/// <summary>The features that are locked while a stage runs: all but those given.</summary>
public sealed class RestrictedFeatures(params IEnumerable<RestrictedFeatureId> allowed)
{
    private readonly HashSet<RestrictedFeatureId> _allowed = [.. allowed];

    public bool IsRestricted(RestrictedFeatureId feature) => !_allowed.Contains(feature);

    public void SetFeature(RestrictedFeatureId feature, bool restricted)
    {
        if (restricted)
            _allowed.Remove(feature);
        else
            _allowed.Add(feature);
    }

    public void SetAllFeatures(bool restricted) =>
        Array.ForEach(Enum.GetValues<RestrictedFeatureId>(), feature => SetFeature(feature, restricted));
}
