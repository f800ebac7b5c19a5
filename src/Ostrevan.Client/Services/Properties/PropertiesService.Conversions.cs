/*
 * Turns the server's records into the client's models: venues, owners, bonuses, purchase windows,
 * pinned points and cooldowns. A venue passes through ToProperty, which copies what the record
 * holds and then lets Complete add the share count, bonus and category look from tables that the
 * caller supplies. Purchase windows and pinned points are checked against UtcNow during
 * conversion, so a result that is kept for long can hold entries that have since closed. Records
 * that can't be used come out as null from their converters.
 */
using System.Globalization;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties.Wire;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.Services.Properties;

public sealed partial class PropertiesService
{
    /// <summary>
    /// Trend codes as they stand in the venue's metadata: 1 reads as decreasing and 3 as
    /// increasing. ToTrend takes other values, and a missing one, as stable.
    /// </summary>
    private const long Falling = 1;
    private const long Rising = 3;
    /// <summary>
    /// Goes between an icon's prefix and suffix: "cafe_" and ".png" give "cafe_88.png".
    /// </summary>
    private const string IconSize = "88";

    /// <summary>The game's clock, which the server's windows and expiries are judged by.</summary>
    private static DateTime UtcNow => Service<IDateTimeService>().UtcNow;

    /// <summary>A venue whose answer gives only its market value.</summary>
    public static Property? ToProperty(
        Venue? r,
        long marketValuation,
        IReadOnlyDictionary<string, long>? maxShares,
        PropertiesBonuses? propertiesBonuses,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        CategoriesConfigBridge categoriesConfig
    ) =>
        ToProperty(
            r,
            new VenueValuation(null, 0, 0, 0, new(marketValuation, 0, 0)),
            maxShares,
            propertiesBonuses,
            categoriesIconsDecorationsConfig,
            categoriesConfig
        );

    /// <summary>
    /// A venue of the server's record, with what the record leaves out: its share count, bonus and its category's look.
    /// </summary>
    public static Property? ToProperty(
        Venue? r,
        VenueValuation? valuation,
        IReadOnlyDictionary<string, long>? maxShares,
        PropertiesBonuses? propertiesBonuses,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        CategoriesConfigBridge categoriesConfig
    )
    {
        // A record without a venue gives null, which ToNearbyProperty passes on to its own caller.
        if (r is null)
            return null;

        var localization = Service<ILocalizationService>();
        var backgrounds = GetConfig<SpecialBackgroundConfigBridge>();
        var background = r.details?.background;
        // Drops one trailing underscore before the background lookups: "park_" becomes "park". The
        // pattern needs at least two characters, so a lone "_" is kept as it is, and so is an
        // empty or null prefix.
        var prefix = background?.prefix is [_, .., '_'] whole ? whole[..^1] : background?.prefix;
        // The venue's own income ratio wins over its category's, and 0 stands in when neither is
        // given. Missing coordinates become 0 too, so a venue without a location can't be told
        // from one at latitude 0, longitude 0.
        var property = new Property
        {
            ID = r.id ?? "",
            Name = PropertyFactory.VenueName(r.name, r.category?.categoryId),
            Street = localization.SupportRTL(r.address?.street),
            City = localization.SupportRTL(r.address?.city),
            Country = localization.PlaceName(r.address?.country),
            Continent = localization.SupportRTL(r.address?.continent),
            Latitude = r.geoLocation?.lat ?? 0,
            Longitude = r.geoLocation?.lon ?? 0,
            CategoryId = r.category?.categoryId,
            Valuation = ToValuation(valuation),
            IncomeRatio = r.metadata?.VenueMetadata?.incomeRatio ?? r.metadata?.VenueCategoryMetadata?.incomeRatio ?? 0,
            ShareCoinsPrice = r.metadata?.VenueMetadata?.coinsPrice ?? 0,
            PropertyTrend = ToTrend(r.metadata?.VenueCategoryMetadata?.trend, r.metadata?.VenueMetadata?.trend),
            Description = r.details?.description,
            BackgroundImage = backgrounds.GetBackground(prefix, background?.suffix),
            BackgroundImageColor = backgrounds.GetBackgroundColor(prefix),
        };
        // Complete looks things up by ID and CategoryId, so it can run only once the initializer
        // above has set them.
        var icon = Complete(
            property,
            maxShares,
            propertiesBonuses,
            categoriesIconsDecorationsConfig,
            categoriesConfig
        )?.icon;
        // Replaces the address that Complete took from the category's IconUrl with one built for
        // IconSize, so this line must stay after that call.
        property.CategoryIconURL = icon?.prefix + IconSize + icon?.suffix;
        return property;
    }

    /// <summary>
    /// Such a row brings only a market value, so it uses the shorter ToProperty: the valuation's
    /// prices, rent, costs and tax are all 0 there and mean "not given". Missing ownership figures
    /// count as 0 shares, while a missing venue makes the whole result null.
    /// </summary>
    public static NearbyProperty? ToNearbyProperty(
        NearbyPropertyResponse r,
        IReadOnlyDictionary<string, long>? maxShares,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        PropertiesBonuses? propertiesBonuses,
        CategoriesConfigBridge categoriesConfig
    ) =>
        ToProperty(
            r.venue,
            r.valuation?.marketValue ?? 0,
            maxShares,
            propertiesBonuses,
            categoriesIconsDecorationsConfig,
            categoriesConfig
        )
            is { } property
            ? new()
            {
                PropertyInfo = property,
                SelfOwnedSharesAmount = r.owned?.self ?? 0,
                OthersOwnedSharesAmount = r.owned?.others ?? 0,
            }
            : null;

    /// <summary>Fills in all that follows from a venue's id and category id, and returns its category.</summary>
    internal static VenueCategory? Complete(
        Property property,
        IReadOnlyDictionary<string, long>? maxShares,
        PropertiesBonuses? propertiesBonuses,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        CategoriesConfigBridge categoriesConfig
    )
    {
        // May be null; the category's name, colour and icons below then become null instead of
        // failing.
        var category = categoriesConfig.GetVenueCategoryByID(property.CategoryId);
        // Some categories have separate icons for single venues, picked by venue id. For the
        // others this stays null and PropertyIcon falls back to the category's icon.
        var ownIcon = categoriesConfig.CheckIfCategoryHasUniqueIconsForProperty(property.CategoryId)
            ? categoriesConfig.GetIconForProperty(property.CategoryId, property.ID)
            : null;

        // Depends on the table passed in: with no table, or no entry for this category, the
        // default count is used, so percentages worked out from it are only as good as that table.
        property.CountOfSharesIn100Percent = ShareCount(maxShares, property.CategoryId);
        property.CategoryName = category?.name;
        property.CategoryColorHex = category?.colour;
        property.CategoryIconURL = category?.IconUrl;
        property.CategoryIcon = category?.IconSprites;
        // The venue's own icon comes first here, whereas CategoryIcon above holds the category's
        // icon in either case.
        property.PropertyIcon = ownIcon ?? category?.IconSprites;
        property.CategoryIconDecoration = categoriesIconsDecorationsConfig.GetIconDecorationForCategory(
            category?.categoryId
        );
        property.PropertyBonus = BonusOf(property.ID, propertiesBonuses);
        return category;
    }

    /// <summary>The shares that make a whole venue of the category: the server's count, or 1000 where it has none.</summary>
    internal static double ShareCount(IReadOnlyDictionary<string, long>? maxShares, string? categoryId) =>
        maxShares?.TryGetValue(categoryId ?? "", out var count) == true ? count : Property.DefaultShareCount;

    /// <summary>
    /// Gives the first bonus whose id equals the venue's, and null when the table is absent or has
    /// no match. Later records for the same venue are not looked at.
    /// </summary>
    internal static PropertyBonus? BonusOf(string? venueId, PropertiesBonuses? propertiesBonuses) =>
        propertiesBonuses?.properties?.Find(bonus => bonus.Id == venueId);

    /// <summary>
    /// The tax rate is divided by 1000 and rounded to two places, with ties going to the even
    /// digit: 125 becomes 0.125 and then 0.12, while 135 becomes 0.135 and then 0.14. Dividing by
    /// 1000m keeps the sum in decimal, where such ties are exact; in double, 0.135 has no exact
    /// form and the tie would be lost. The cast to double comes last for that reason. A null record
    /// stays null, but a record without inner figures gets 0 for rent, costs and total.
    /// </summary>
    private static Valuation? ToValuation(VenueValuation? r) =>
        r is null
            ? null
            : new()
            {
                VenueID = r.venueId,
                TaxRate = (double)Math.Round(r.taxRate / 1000m, 2, MidpointRounding.ToEven),
                MoneyPriceForWhole = r.moneyPriceForWhole,
                CoinsPriceForWhole = r.coinsPriceForWhole,
                DailyRentForWhole = r.valuation?.rent ?? 0,
                DailyCostsForWhole = r.valuation?.costs ?? 0,
                TotalValuation = r.valuation?.valuation ?? 0,
            };

    /// <summary>
    /// The order of the arms matters: a falling code on either side beats a rising one on the
    /// other, so category 3 with venue 1 gives Decreasing. Increasing needs at least one 3 and no
    /// 1.
    /// </summary>
    private static PropertyTrend ToTrend(long? ofCategory, long? ofVenue) =>
        (ofCategory, ofVenue) switch
        {
            (Falling, _) or (_, Falling) => PropertyTrend.Decreasing,
            (Rising, _) or (_, Rising) => PropertyTrend.Increasing,
            _ => PropertyTrend.Stable,
        };

    /// <summary>
    /// Id, name and colour come from the given record, and only the icons from the local config. A
    /// category that the lookup doesn't find keeps its name and colour and has null icons.
    /// </summary>
    public static Category ToCategory(CategoryInfo info)
    {
        var known = GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(info.CategoryId);
        return new Category(info.CategoryId, info.Name, info.Colour, known?.IconUrl, known?.IconSprites);
    }

    /// <summary>
    /// The photo is handed on only when there is no avatar, so an owner never has both. The
    /// nickname is preferred, and the name is used only where the nickname is null; an empty
    /// nickname is kept.
    /// </summary>
    private static PropertyOwner ToPropertyOwner(VenueOwner owner) =>
        new(
            owner.playerId,
            Service<ILocalizationService>().SupportRTL(owner.nickname ?? owner.name),
            owner.shares,
            owner.avatar is null ? owner.photo : null,
            owner.avatar,
            owner.frame,
            owner.isOfferLocked,
            owner.level
        );

    private static PropertiesBonuses ToPropertiesBonuses(Server.Models.PropertyBonus?[] records) =>
        new() { properties = [.. records.ConvertEach(GetPropertyBonusWithType)] };

    /// <summary>
    /// A bonus gets one type, from the first percentage above 0, with travel time tested before
    /// paperwork: a record with travel 10 and construction 20 yields only the travel bonus of 10. A
    /// null percentage fails the pattern just as 0 does.
    /// </summary>
    private static PropertyBonus? GetPropertyBonusWithType(Server.Models.PropertyBonus bonus)
    {
        var isOwned = bonus.sharesOwned > 0;
        if (bonus.agentTravelTimeDecreasePercentage is > 0 and { } travel)
            return new(bonus.id, travel, PropertyBonusType.DecreasePropertyAgentTravelTime, isOwned);
        if (bonus.constructionDecreasePercentage is > 0 and { } paperwork)
            return new(bonus.id, paperwork, PropertyBonusType.DecreaseConstructionTime, isOwned);

        // Reached when neither percentage is above 0. The record is logged and gives null, so one
        // odd record doesn't fail the whole answer.
        Log.Error($"Skip bonus for {bonus.id} cause it has unknown type.");
        return null;
    }

    /// <summary>
    /// Entries that ToAvailability rejects are null, and OfType removes them before the dates are
    /// read. Both ends of a window are inclusive. A window that lacks either date is dropped as
    /// well, because comparing a null DateTime? with a time gives false.
    /// </summary>
    private static List<GlobalCategoryAvailability> ToCategoriesAvailability(
        Server.Models.GlobalCategoriesAvailability answer
    ) =>
        [
            .. (answer.configuration ?? [])
                .Select(ToAvailability)
                .OfType<GlobalCategoryAvailability>()
                .Where(window => window.AvailableToPurchaseStart <= UtcNow && UtcNow <= window.AvailableToPurchaseEnd),
        ];

    private static GlobalCategoryAvailability? ToAvailability(Server.Models.SingleGlobalCategoryAvailability? window)
    {
        // One pattern covers a null window, a null or empty category id and a null acquire type.
        // The checks also let the compiler treat both members as non-null in the constructor call
        // below.
        if (window is not { categoryId.Length: > 0, acquireType: not null })
        {
            // The window itself may be null here, hence the conditional access.
            Log.Error(
                $"Skip availability config for category:{window?.categoryId} cause it has null categoryID or acquire type."
            );
            return null;
        }

        return new(window.categoryId, window.acquireType)
        {
            AvailableToPurchaseStart = ParseUtc(
                window.availableToPurchaseStart,
                nameof(window.availableToPurchaseStart)
            ),
            AvailableToPurchaseEnd = ParseUtc(window.availableToPurchaseEnd, nameof(window.availableToPurchaseEnd)),
        };
    }

    /// <summary>
    /// Text without an offset is taken as UTC and text with one is converted, so that the result
    /// can be compared with UtcNow: 12:00+02:00 becomes 10:00, and a plain 12:00 stays 12:00. Null,
    /// empty and malformed text all give null, which keeps the window closed in
    /// ToCategoriesAvailability.
    /// </summary>
    private static DateTime? ParseUtc(string? text, string member)
    {
        try
        {
            return string.IsNullOrEmpty(text)
                ? null
                : DateTime.Parse(
                    text,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
                );
        }
        catch (FormatException exception)
        {
            // Only malformed text is logged; an absent date passes silently. The member's name
            // tells which end of the window was wrong.
            Log.Error($"Error while parsing {member} date time. {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The expiry of the whole set is separate from the dates of each point, which ToPinnedPoint
    /// checks by itself. An answer without an expiry leaves ExpiresAt null.
    /// </summary>
    private static PinnedPoints ToPinnedPoints(Server.Models.PinnedPoints answer) =>
        new()
        {
            ExpiresAt = answer.expiresAt is { } expiry
                ? DateAndTime.DateTimeFromTimestampMSOrNone(expiry, "pinned points' end")
                : null,
            Points = [.. answer.pinnedPoints.ConvertEach(ToPinnedPoint)],
        };

    private static PinnedPoint? ToPinnedPoint(Server.Models.PinnedPoint point)
    {
        var details = point.extraDetails;
        // The start is inclusive and the end is not: a point appears at the very instant of
        // availableFrom and is already gone at the instant of expiresAt.
        if (
            DateAndTime.DateTimeFromStringDate(details?.expiresAt, "pinned point's end") <= UtcNow
            || DateAndTime.DateTimeFromStringDate(details?.availableFrom, "pinned point's start") > UtcNow
        )
            return null;

        // Serves twice below: its last segment is the name of the sprite in the config, and the
        // whole prefix joined with the suffix is the icon's address. The empty default keeps
        // GetIconNameFromUrlPrefix from receiving null.
        var prefix = details?.icon?.prefix ?? "";
        return new PinnedPoint(
            point.name,
            point.latitude,
            point.longitude,
            point.venueId,
            point.venueCategoryId,
            Color.ParseOrClear(details?.color),
            GetConfig<PinnedPointsConfigBridge>().GetIconSprite(GetIconNameFromUrlPrefix(prefix)),
            prefix + details?.icon?.suffix,
            details?.isPinShaped ?? false,
            details?.message,
            point.isMoving
        );
    }

    /// <summary>
    /// Keeps what follows the last slash: "pins/round/cafe" gives "cafe". Without a slash
    /// LastIndexOf returns -1, so the slice starts at 0 and the whole text is kept; a text that
    /// ends in a slash gives an empty name.
    /// </summary>
    private static string GetIconNameFromUrlPrefix(string urlPrefix) => urlPrefix[(urlPrefix.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Merges two tables of rules, general and price-dependent, into one entry per category, and
    /// adds the player's own running locks by venue.
    /// </summary>
    private static SharesPurchasingCooldowns ToSharesPurchasingCooldowns(Server.Models.SharesPurchasingCooldowns answer)
    {
        var general = answer.configuredCooldownsForCategories ?? [];
        var byPrice = answer.configuredCooldownsDescription;
        // The union covers categories that stand in just one table, and names each only once, as
        // ToDictionary throws on a repeated key. General rules for a and b with price rules for b
        // and c give entries for a, b and c, where c has null as its general rule.
        var rules = general
            .Keys.Union(byPrice?.Keys.ToArray() ?? [])
            .ToDictionary(
                category => category,
                category => new CooldownsData(
                    general.GetValueOrDefault(category) is { } rule
                        ? new(rule.cooldownDuration, rule.purchasableSharesDuringCooldown)
                        : null,
                    GetCooldownDescriptions(category, byPrice)
                )
            );
        // Null entries must go first; the null-forgiving operator in the next step relies on it.
        var locks = (answer.playerCooldownsForVenues ?? [])
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => ToPlayerCooldown(entry.Value!));
        return new(rules, locks);
    }

    /// <summary>The price-dependent share locks of one category; none where the server sent no such rules at all.</summary>
    public static List<CooldownDescription>? GetCooldownDescriptions(
        string category,
        Dictionary<string, Server.Models.ColdownsDescription?[]?>? cooldownsDescr
    ) =>
        cooldownsDescr is null
            ? null
            :
            [
                .. cooldownsDescr
                    .GetValueOrDefault(category)
                    .ConvertEach(record =>
                        record.cooldown is { } rule
                            ? new CooldownDescription(
                                rule.cooldownDuration,
                                rule.purchasableSharesDuringCooldown,
                                record.ruleType,
                                record.coins
                            )
                            : null
                    ),
            ];

    /// <summary>
    /// An end that yields no time falls back to the default DateTime, the earliest there is, so the
    /// cooldown compares as long past.
    /// </summary>
    private static PlayerCooldown ToPlayerCooldown(Server.Models.PlayerCooldown record) =>
        new(
            record.playerId,
            record.venueId,
            record.venueCategoryId,
            record.purchasedShares,
            record.purchaseDateTime,
            DateAndTime.DateTimeFromTimestampMSOrNone(record.cooldownEnd, "purchase cooldown's end") ?? default
        );
}
