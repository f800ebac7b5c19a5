namespace Ostrevan.Client.Models.Bank;

/// <summary>The bank's offers by family, each list in the server's order.</summary>
public sealed class IAPs
{
    /// <summary>The offers that no other family takes.</summary>
    public List<IAP> iaps { get; } = [];
    public List<BundleIAP> bundles { get; } = [];
    public List<RentManagerIAP> rentManagerBundles { get; } = [];
    public IAP? newComer { get; set; }
    public List<NonPayerIAP> nonPayerBundles { get; } = [];

    /// <summary>The first step of the chain offer.</summary>
    public ChainIAP? chainOffers { get; set; }
    public List<FlashOfferIAP> flashOffers { get; } = [];
    public OnboardingOfferIAP? onboardingOffer { get; set; }
    public List<IAP> lootboxOffers { get; } = [];
    public List<LootboxSpecialOfferIAP> lootboxSpecialOffers { get; } = [];
}
