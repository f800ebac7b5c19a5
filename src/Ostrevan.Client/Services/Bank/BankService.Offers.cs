using Newtonsoft.Json;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Server.Models.Bank;
using IAP = Ostrevan.Client.Models.Bank.IAP;
using WireOffer = Ostrevan.Client.Server.Models.Bank.IAP;

namespace Ostrevan.Client.Services.Bank;

public sealed partial class BankService
{
    private static BundleIAP? ToBundleIap(WireOffer wire)
    {
        var bundle = ToNamedBundle(wire);
        bundle?.Newcomer = bundle.FamilyName == FamilyNameIap.Newcomer;
        bundle?.FollowUpIAP = wire.followUp is { } next ? ToBundleIap(WithBothNames(next)) : null;
        return bundle;
    }

    private static BundleIAP? ToNewComerIap(WireOffer wire)
    {
        var bundle = ToNamedBundle(wire);
        bundle?.Newcomer = true;
        return bundle;
    }

    private static BundleIAP? ToNamedBundle(WireOffer wire) =>
        Rewarding(
            wire,
            new BundleIAP { LocalizedName = DisplayName(wire), Icon = GetTranslationMapping(wire.name)?.icon }
        );

    private static RentManagerIAP? ToRentManagerIap(WireOffer wire) =>
        Rewarding(
            wire,
            new RentManagerIAP { LocalizedName = DisplayName(wire), Icon = GetTranslationMapping(wire.name)?.icon }
        );

    private static NonPayerIAP? ToNonPayerIap(WireOffer wire, NonPayerBundlesConfig.Bundle entry) =>
        Rewarding(
            wire,
            new NonPayerIAP
            {
                LocalizedName = Texts.Get(entry.translationKey),
                Expiry = wire.expiry ?? 0,
                Tier = entry.iapId[^1..],
            }
        );

    private static ChainIAP? ToChainIap(WireOffer wire, int level)
    {
        var step = Rewarding(wire, Illustrated(wire, new ChainIAP { OfferLevel = level }));
        step?.UntranslatedName ??= "";
        step?.RewardsJson = JsonConvert.SerializeObject(wire.rewards);
        step?.NextLevelIap = wire.followUp is { } next ? ToChainIap(next, level + 1) : null;
        return step;
    }

    private static FlashOfferIAP? ToFlashOfferIap(WireOffer wire)
    {
        var details = DetailsOf(wire);
        var offer = new FlashOfferIAP
        {
            FrameColor = HtmlColor.ReadOptional(details.frameColor),
            RewardColor = HtmlColor.ReadOptional(details.rewardColor),
            InnerTimerColor = HtmlColor.ReadOptional(details.innerTimerColor),
            TextColor = HtmlColor.ReadOptional(details.textColor),
            DashboardSpecialOfferIcon = DashboardIcon(details),
        };
        Limited(wire, Illustrated(wire, offer)).ClaimsLeft ??= 0;
        return UnlessExpired(Rewarding(wire, offer), Log.Warning);
    }

    private static OnboardingOfferIAP? ToOnboardingOfferIap(WireOffer wire) =>
        UnlessExpired(Rewarding(wire, Limited(wire, new OnboardingOfferIAP())), Log.Error);

    private static IAP ToLootboxIap(WireOffer wire) => Listed(wire, new IAP { Expiry = wire.expiry ?? 0 });

    private static LootboxSpecialOfferIAP? ToLootboxSpecialIap(WireOffer wire)
    {
        var details = DetailsOf(wire);
        var offer = new LootboxSpecialOfferIAP
        {
            Expiry = wire.expiry ?? 0,
            OfferExpire = ToOptionalDate(wire.expiry, "offer's end"),
            BackgroundColor = HtmlColor.Read(details.backgroundColor),
            FrameColor = HtmlColor.ReadOptional(details.frameColor),
            DashboardSpecialOfferIcon = DashboardIcon(details),
        };
        return UnlessExpired(Listed(wire, offer), Log.Error);
    }

    private static IAP? ToIap(WireOffer wire)
    {
        var name = GetTranslationMapping(wire.name) is { } mapping ? Texts.Get(mapping.translationKey) : "";
        return Rewarding(wire, Limited(wire, new IAP { LocalizedName = name }));
    }

    private static LevelUpIAP? ToLevelUpOffer(LevelUpOffer wire)
    {
        if (wire.bundle is not { } bundle)
            return null;

        var offer = new LevelUpIAP
        {
            PlayerLevel = wire.playerLevel,
            ValueForPlayer = wire.valueForPlayer,
            Expiry = bundle.expiry ?? 0,
            CanClaim = bundle.canClaim ?? true,
        };
        return WithRewards(bundle, Identified(bundle, offer));
    }

    /// <summary>Fills in what every offer has.</summary>
    private static T Identified<T>(WireOffer wire, T offer)
        where T : IAP
    {
        offer.ProductId = wire.productId ?? "";
        offer.BundleName = wire.name ?? "";
        offer.FamilyName = IAP.GetFamilyName(wire.familyName);
        offer.IsPurchasable = wire.isPurchasable ?? true;
        offer.ClaimedTimes = wire.claimedTimes ?? 0;

        var store = GetConfig<StorePricesConfig>();
        if (offer.IsPurchasable && store.Prices.TryGetValue(offer.ProductId, out var price))
        {
            offer.Price = price;
            offer.LocalizedPriceString = string.Format(store.PriceFormat, price);
            offer.CurrencyIsoCode = store.CurrencyIsoCode;
        }
        return offer;
    }

    /// <summary>Fills in what every offer of the catalogue has.</summary>
    private static T Listed<T>(WireOffer wire, T offer)
        where T : IAP
    {
        Identified(wire, offer);
        offer.CanClaim = wire.canClaim ?? false;
        offer.IsSpecial = DetailsOf(wire).special is { } special && (special || IsSpecialFamilyName(offer.FamilyName));
        return offer;
    }

    private static T? Rewarding<T>(WireOffer wire, T offer)
        where T : IAP => WithRewards(wire, Listed(wire, offer));

    private static T? WithRewards<T>(WireOffer wire, T offer)
        where T : IAP
    {
        offer.Rewards = GetRewards(wire.rewards);
        if (offer.Rewards.Length > 0)
            return offer;

        Log.ErrorOnce($"Bundle {wire.name} has empty reward. Will be skipped (rewards)");
        return null;
    }

    /// <summary>Fills in the end, the claims left and the bonus badge.</summary>
    private static T Limited<T>(WireOffer wire, T offer)
        where T : IAP
    {
        offer.OfferExpire = ToOptionalDate(wire.expiry, "offer's end");
        offer.ClaimsLeft = wire.claimsLeft;
        offer.Discount = DetailsOf(wire).discount;
        offer.ExtraValue = DetailsOf(wire).extraValue;
        return offer;
    }

    private static T Illustrated<T>(WireOffer wire, T offer)
        where T : IllustratedIAP
    {
        var details = DetailsOf(wire);
        offer.OfferExpire = ToOptionalDate(wire.expiry, "offer's end");
        offer.UntranslatedName = details.text;
        offer.BackgroundHorizontallUrl = details.pictureUris?.horizontal;
        offer.BackgroundVerticalUrl = details.pictureUris?.vertical;
        offer.BackgroundColor = HtmlColor.ReadOptional(details.backgroundColor);
        return offer;
    }

    private static T? UnlessExpired<T>(T? offer, Action<string> log)
        where T : IAP
    {
        if (offer?.OfferExpire is not { } end || end > Time.UtcNow)
            return offer;

        log($"Offer {offer.BundleName} already expired");
        return null;
    }

    private static WireOffer.ExtraDetails DetailsOf(WireOffer wire) =>
        wire.extraDetails ?? throw new InvalidDataException($"Offer {wire.name} has no extra details.");

    private static string DisplayName(WireOffer wire) =>
        Texts.Get(GetTranslationMapping(wire.name)?.translationKey ?? wire.name);

    private static Sprite? DashboardIcon(WireOffer.ExtraDetails details) =>
        string.IsNullOrEmpty(details.dashboardSpecialOfferIcon)
            ? null
            : GetConfig<ImagesConfigBridge>().GetImageById(details.dashboardSpecialOfferIcon);
}
