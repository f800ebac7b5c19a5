using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Server.Models.Bank;
using IAP = Ostrevan.Client.Models.Bank.IAP;
using WireOffer = Ostrevan.Client.Server.Models.Bank.IAP;

namespace Ostrevan.Client.Services.Bank;

public sealed partial class BankService
{
    public static bool IsSpecialFamilyName(FamilyNameIap family) =>
        family
            is FamilyNameIap.Quendrix
                or FamilyNameIap.ChainOffers
                or FamilyNameIap.Costcutter
                or FamilyNameIap.Driver
                or FamilyNameIap.Expert
                or FamilyNameIap.PropertyKing
                or FamilyNameIap.Recruitment
                or FamilyNameIap.RentMaster
                or FamilyNameIap.TaxShark
                or FamilyNameIap.Tourist
                or FamilyNameIap.FlashOffers
                or FamilyNameIap.LootboxOffer
                or FamilyNameIap.LootboxSpecialOffer;

    public static IAPTranslationMappingConfig.IAPTranslationMapping? GetTranslationMapping(string? offerName)
    {
        var config = GetConfig<IAPTranslationMappingConfig>();
        return (IsAndroid ? config.androidMapping : config.iosMapping).Find(entry =>
            entry.iapId.Equals(offerName, StringComparison.InvariantCultureIgnoreCase)
        );
    }

    private IAPs ToIAPs(WireOffer?[] offers)
    {
        var catalogue = new IAPs();
        foreach (var offer in offers.OfType<WireOffer>().Select(WithBothNames))
        {
            if (string.IsNullOrEmpty(offer.name))
            {
                Log.Error("Iap with empty name/productID. Will be skipped");
                continue;
            }

            var (kind, file) = ShelfFor(offer, catalogue);
            try
            {
                IsThereSpecialEventOffer |= file();
            }
            catch (Exception exception)
            {
                Log.Error($"To {kind} error: {exception.Message}");
            }
        }
        return catalogue;
    }

    /// <summary>What the offer counts as, and the step that files it and tells whether it makes a special event.</summary>
    private static (string Kind, Func<bool> File) ShelfFor(WireOffer offer, IAPs into)
    {
        if (offer.rewards is [{ applicableForCoinPromotions: true }])
            return ("bundle iap", () => Add(into.bundles, ToBundleIap(offer)) is { IsSpecial: true });

        var nonPayer = GetConfig<NonPayerBundlesConfig>().bundles.Find(entry => entry.iapId == offer.productId);
        return IAP.GetFamilyName(offer.familyName) switch
        {
            FamilyNameIap.Newcomer => (
                "new comer iap",
                () => (into.newComer = ToNewComerIap(offer)) is { IsSpecial: true }
            ),
            _ when nonPayer is not null => (
                "non payer iap",
                () => Add(into.nonPayerBundles, ToNonPayerIap(offer, nonPayer)) is not null
            ),
            FamilyNameIap.RentManager => (
                "rent manager iap",
                () => Add(into.rentManagerBundles, ToRentManagerIap(offer)) is { IsSpecial: true }
            ),
            FamilyNameIap.ChainOffers => ("chain iap", FileChain),
            FamilyNameIap.FlashOffers => (
                "flash offer iap",
                () => Add(into.flashOffers, ToFlashOfferIap(offer)) is not null
            ),
            FamilyNameIap.Onboarding => ("onboarding iap", FileOnboarding),
            FamilyNameIap.LootboxOffer => (
                "lootbox iap",
                () => Add(into.lootboxOffers, ToLootboxIap(offer)) is not null
            ),
            FamilyNameIap.LootboxSpecialOffer => (
                "lootbox special offer iap",
                () => Add(into.lootboxSpecialOffers, ToLootboxSpecialIap(offer)) is not null
            ),
            _ => ("iap", () => Add(into.iaps, ToIap(offer)) is { IsSpecial: true }),
        };

        bool FileChain()
        {
            into.chainOffers = ToChainIap(offer, level: 0);
            return true;
        }

        bool FileOnboarding()
        {
            into.onboardingOffer = ToOnboardingOfferIap(offer);
            return false;
        }
    }

    private static T? Add<T>(List<T> shelf, T? offer)
        where T : IAP
    {
        if (offer is not null)
            shelf.Add(offer);
        return offer;
    }

    /// <summary>The name and the product id stand in for each other.</summary>
    private static WireOffer WithBothNames(WireOffer offer) =>
        offer with
        {
            productId = string.IsNullOrEmpty(offer.productId) ? offer.name : offer.productId,
            name = string.IsNullOrEmpty(offer.name) ? offer.productId : offer.name,
        };
}
