/*
 * Answers the shop's requests: the catalogue of offers, claims of free ones, the level-up offer,
 * the daily coin promotion and lootbox pictures. The offers themselves are fixed in Offers; what
 * varies by player is the time of each claim, kept in OfferClaims. IsTaken turns that time into
 * taken or not, and both the catalogue and ClaimFree rest on it. An offer may lead to another
 * through Next, which FirstUntaken follows for claims and ToWire follows for display.
 */
using Ostrevan.OfflineServer.Languages;
using Ostrevan.OfflineServer.Pictures;

namespace Ostrevan.OfflineServer.Bank;

/// <summary>When a player last took each of the free offers.</summary>
public sealed class OfferClaims
{
    /// <summary>
    /// Keyed by offer name, so an offer that is renamed counts as not taken.
    /// </summary>
    public Dictionary<string, DateTimeOffset> Taken { get; } = [];
}

/// <summary>Whether the bank is putting its limited-time offers forward, in the shop, in popups and in banners.</summary>
public sealed class Campaigns
{
    public bool AreRunning { get; set; } = true;
}

internal static class BankRoutes
{
    private const int PromotionPercent = 25;
    private const int LevelsBetweenOffers = 5;
    private const int LevelUpValuePercent = 400;

    /// <summary>
    /// An offer with a Next stays listed after it is taken, because its follow-ups are sent only
    /// nested inside it. Any other disappears once taken.
    /// </summary>
    [Get("/bundles/{platform}")]
    public static object Catalogue(Player player) =>
        Offers
            .All.Where(offer => offer.Next is not null || !IsTaken(offer, player))
            .Where(offer => player.World.State<Campaigns>().AreRunning || !IsCampaign(offer))
            .Select(offer => ToWire(offer, player));

    [Post("/free-bundles/{name}")]
    public static object ClaimFree(Player player, World world, string name)
    {
        // Each offer is replaced by the step whose turn it is, so chain.second is not found until
        // chain.first is taken. A taken offer with nothing after it becomes null.
        var offer = Offers
            .All.Select(offer => FirstUntaken(offer, player))
            .FirstOrDefault(offer => offer?.Name == name);
        Refusal.If(offer is not { IsFree: true }, "BUNDLE_NOT_AVAILABLE");

        player.State<OfferClaims>().Taken[name] = world.Now;
        Array.ForEach(offer.Rewards, reward => reward.GrantTo(player));
        return new { playerLevel = player.Level, bundle = new { name, rewards = offer.Rewards } };
    }

    /// <summary>A level without an offer is answered with none, as the home screen asks at every visit.</summary>
    [Get("/level-up-offer/{platform}")]
    public static object LevelUpOffer(Player player)
    {
        // Level 10 gets an offer, level 12 does not.
        if (!player.World.State<Campaigns>().AreRunning || player.Level % LevelsBetweenOffers != 0)
            return new { playerLevel = player.Level };

        return new
        {
            playerLevel = player.Level,
            bundle = ToWire(Offers.ForLevel(player.Level), player),
            valueForPlayer = LevelUpValuePercent,
        };
    }

    /// <summary>The coin promotion of the day: it runs all day and starts again at midnight.</summary>
    [Get("/coin-promotion", IsBare = true)]
    public static object CoinPromotion(World world) =>
        new
        {
            id = $"daily-{world.Today:yyyyMMdd}",
            amountModifier = PromotionPercent,
            start = world.Today.ToUnixTimeMilliseconds(),
            expiry = world.Today.AddDays(1).ToUnixTimeMilliseconds(),
        };

    /// <summary>
    /// A lootbox offer's picture, such as "lootbox-royal-special-vertical": its chest in rays, tall for the popup and
    /// wide for the shop's banner.
    /// </summary>
    [Get("/bundles/lootboxes/{name}.png", On = Host.Assets, IsOpen = true)]
    public static HttpResponseMessage LootboxOfferPicture(World world, string name)
    {
        // For "lootbox-royal-special-vertical" the second part gives royal and the ending gives
        // tall, so the picture is royal_offer_tall. Any other ending counts as wide.
        var chest = name.Split('-') is [_, var type, ..] ? type : "";
        var shape = name.EndsWith("-vertical", StringComparison.Ordinal) ? "tall" : "wide";
        return PictureRoutes.Picture(world, $"{chest}_offer_{shape}", "chests");
    }

    /// <summary>
    /// Goes by the family and name strings used in Offers, so a new limited-time offer is held back
    /// with the campaigns only if it matches one of these.
    /// </summary>
    private static bool IsCampaign(Offer offer) =>
        offer.Family is "HeadStart" or "FlashOffers" or "ChainOffers" or "LootboxSpecialOffer"
        || offer.Name.StartsWith("nonpayer", StringComparison.Ordinal);

    /// <summary>
    /// A daily offer counts as taken only if that happened since today's midnight: taken at 23:50,
    /// it can be had again at 00:10. Any other stays taken.
    /// </summary>
    private static bool IsTaken(Offer offer, Player player) =>
        player.State<OfferClaims>().Taken.TryGetValue(offer.Name, out var taken)
        && (!offer.IsDaily || taken >= player.World.Today);

    private static Offer? FirstUntaken(Offer? offer, Player player) =>
        offer is not null && IsTaken(offer, player) ? FirstUntaken(offer.Next, player) : offer;

    /// <summary>
    /// For a follow-up, isReached says whether the step before it is taken. With only chain.first
    /// taken, chain.second can be claimed and chain.third cannot, though the whole chain is sent.
    /// </summary>
    private static object ToWire(Offer offer, Player player, bool isReached = true)
    {
        var isTaken = IsTaken(offer, player);
        return new
        {
            name = offer.Name,
            productId = offer.Name,
            familyName = offer.Family,
            isPurchasable = !offer.IsFree,
            rewards = offer.Rewards,
            expiry = offer.IsDaily ? player.World.Today.AddDays(1) : (DateTimeOffset?)null,
            canClaim = isReached && !isTaken,
            claimedTimes = isTaken ? 1 : 0,
            claimsLeft = isTaken ? 0 : offer.Claims,
            followUp = offer.Next is { } next ? ToWire(next, player, isTaken) : null,
            extraDetails = Details(offer, offer.Look, player.World),
        };
    }

    /// <summary>
    /// Without a look the text, picture and colour fields are left out altogether, not sent as
    /// null.
    /// </summary>
    private static object Details(Offer offer, OfferLook? look, World world) =>
        look is null
            ? new
            {
                special = offer.IsSpecial,
                extraValue = offer.ExtraValue,
                discount = offer.Discount,
            }
            : new
            {
                special = offer.IsSpecial,
                text = offer.Title is { } title ? world.Say(title) : null,
                extraValue = offer.ExtraValue,
                discount = offer.Discount,
                pictureUris = new
                {
                    horizontal = PictureRoutes.AddressOf($"backdrops/{look.Backdrop}_wide"),
                    vertical = PictureRoutes.AddressOf(
                        offer.Picture is { } picture ? $"offers/{picture}_tall" : $"backdrops/{look.Backdrop}_tall"
                    ),
                },
                backgroundColor = look.Color,
                frameColor = "#F5B731",
                rewardColor = look.DarkColor,
                innerTimerColor = look.DarkColor,
                textColor = "#FFFFFF",
                dashboardSpecialOfferIcon = look.Icon,
            };
}
