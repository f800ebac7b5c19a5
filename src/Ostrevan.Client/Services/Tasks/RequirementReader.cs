/*
 * Turns a task requirement from the server into the game's typed requirement, together with what
 * its description and icons need. ToRequirement is the entry point: it calls Describe, which picks
 * a DescribedRequirement by kind, and then unpacks that record into its out parameters. Kinds that
 * name categories share the helpers Naming, ToCategories and Listed. Nothing is kept between
 * calls; names, colours and icons are read from the configuration and texts each time.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks.Wire;
using WireTask = Ostrevan.Client.Services.Tasks.Wire.Task;

namespace Ostrevan.Client.Services.Tasks;

/// <summary>A requirement with the arguments of its task's description, and the categories whose icons the task shows.</summary>
internal sealed record DescribedRequirement(
    IRequirement Requirement,
    object? First = null,
    object? Second = null,
    List<Category>? Categories = null
)
{
    /// <summary>
    /// Null when the kind names no categories, but an empty list when it names an empty set, so
    /// callers must handle both.
    /// </summary>
    public List<CategoryIconData>? ToCategoryIconsData() => Categories?.ConvertAll(category => IconOf(category.ID));

    private static CategoryIconData IconOf(string id)
    {
        // A category the configuration does not know still gets an icon entry: no URL, no sprites
        // and white as its colour.
        var category = GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(id);
        var decoration = GetConfig<CategoriesIconsDecorationsConfig>().GetIconDecorationForCategory(id);
        return new(
            category?.IconUrl,
            category?.CategoryColor ?? Color.White,
            category?.IconSprites,
            category?.IconSprites,
            decoration
        );
    }
}

/// <summary>
/// Each kind needs its own arm in Describe, or the requirement is lost as unknown. The first
/// argument comes from the requirement where it carries a count of its own, and from the task's
/// goal, toComplete, for kinds such as daily rewards or won auctions that carry none. Arms with an
/// "is var" test match for any value, null included; the test only names a converted category so
/// that it can be used several times. The argument order must match the placeholders of the task's
/// translated description.
/// </summary>
internal static class RequirementReader
{
    /// <summary>
    /// The requirement, the arguments of its task's description (empty where the kind has none; the third is never
    /// set) and the icons of the categories it names.
    /// </summary>
    public static IRequirement? ToRequirement(
        Requirement? req,
        WireTask t,
        out string firstDescriptionArgument,
        out string secondDescriptionArgument,
        out string thirdDescriptionArgument,
        out List<CategoryIconData>? categoryIconsData
    )
    {
        // The goal comes from the task's completion indicator, because some kinds do not hold
        // their own number.
        var described = Describe(req, t.completionIndicator.toComplete);
        // For BidInAuctionXTimes with a toBidCount of 5, First is 5, so this gives "5" and the
        // second argument stays empty. When Describe finds nothing, both are empty.
        firstDescriptionArgument = described?.First?.ToString() ?? "";
        secondDescriptionArgument = described?.Second?.ToString() ?? "";
        thirdDescriptionArgument = "";
        // WinAuctionOfPropertyWithXCategory gives an empty list when its category is missing,
        // while a kind without categories gives null.
        categoryIconsData = described?.ToCategoryIconsData();
        // Null for a missing or unknown requirement, with the out parameters still filled; callers
        // must check before using it.
        return described?.Requirement;
    }

    /// <param name="toComplete">The goal of the whole task, not of this requirement.</param>
    private static DescribedRequirement? Describe(Requirement? wire, long toComplete) =>
        wire?.kind switch
        {
            RequirementKind.BidInAuctionXTimes => new(
                new BidInAuctionXTimesRequirement(wire.toBidCount),
                wire.toBidCount
            ),
            RequirementKind.BidInTheSameAuctionXTimes => new(
                new BidInTheSameAuctionXTimesRequirement(wire.toBidCount),
                wire.toBidCount
            ),
            RequirementKind.ClaimXMoneyFromOneProperty => new(
                new ClaimXMoneyFromOnePropertyRequirement(wire.toClaim),
                wire.toClaim
            ),
            RequirementKind.CollectAtLeastXSharesOfCertainProperties => new(
                new CollectAtLeastXSharesOfCertainPropertiesRequirement(ToCollection(wire.collection)),
                Listed(wire.collection?.Select(wanted => Markup.Literal(wanted?.property?.name)))
            ),
            RequirementKind.CollectDailyRewardForXDays => new(new CollectDailyRewardForXDaysRequirement(), toComplete),
            RequirementKind.CollectPropertyAtLeastOnceADayForXDays => new(
                new CollectPropertyAtLeastOnceADayForXDaysRequirement(),
                toComplete
            ),
            RequirementKind.CollectPropertyOfEachCategory => new(
                new CollectPropertyOfEachCategoryRequirement(wire.isCategoryCollectedMap)
            ),
            RequirementKind.CollectXProperties => new(
                new CollectXPropertiesRequirement(wire.toCollect),
                wire.toCollect
            ),
            RequirementKind.CollectXPropertiesFromYCategories => Naming(
                wire.collectedCategories?.Keys,
                _ => new CollectXPropertiesFromYCategoriesRequirement()
            ),
            RequirementKind.CompleteXTasks => new(new CompleteXTasksRequirement()),
            RequirementKind.LevelUpBy => new(new LevelUpByRequirement()),
            RequirementKind.LevelUpTo => new(new LevelUpToRequirement()),
            RequirementKind.MakeCounterOfferAndGetAccepted => new(new MakeCounterOfferAndGetAcceptedRequirement()),
            RequirementKind.MakeOfferAndGetAccepted => new(new MakeOfferAndGetAcceptedRequirement()),
            RequirementKind.SellAllSharesOfXProperties => new(new SellAllSharesOfXPropertiesRequirement()),
            RequirementKind.SellPropertyOfEachCategoryOnAuction => Naming(
                wire.isCategorySoldMap?.Where(sold => !sold.Value).Select(sold => sold.Key),
                _ => new SellPropertyOfEachCategoryOnAuctionRequirement(wire.isCategorySoldMap)
            ),
            RequirementKind.SellXPropertiesOnAuction => new(
                new SellXPropertiesOnAuctionRequirement(wire.soldCount, wire.toSell),
                wire.toSell
            ),
            RequirementKind.StartGameSessionAtLeastOnceADayForXDays => new(
                new StartGameSessionAtLeastOnceADayForXDaysRequirement(),
                toComplete
            ),
            RequirementKind.TravelAgentForDuration => new(
                new TravelAgentForDurationRequirement(wire.traveled, wire.toTravel),
                DateAndTime.MsToHours(wire.toTravel)
            ),
            RequirementKind.TravelAgentThroughXMeters => new(
                new TravelAgentThroughXMetersRequirement(wire.traveled, wire.toTravel),
                wire.toTravel
            ),
            RequirementKind.TravelAgentToXCountry => new(
                new TravelAgentToXCountryRequirement(wire.countryCode?.value),
                Texts.Get($"countrycode.{wire.countryCode?.value?.ToLowerInvariant()}")
            ),
            RequirementKind.TravelOnceADayForXDays => new(new TravelOnceADayForXDaysRequirement()),
            RequirementKind.WinAuctionAtLeastOnceADayForXDays => new(
                new WinAuctionAtLeastOnceADayForXDaysRequirement(),
                toComplete
            ),
            RequirementKind.WinAuctionOfPropertyWithXCategory when ToCategory(wire.category) is var category => new(
                new WinAuctionOfPropertyWithXCategoryRequirement(category),
                category?.CategoryName ?? "",
                Categories: category is null ? [] : [category]
            ),
            RequirementKind.WinXAuctions => new(new WinXAuctionsRequirement(), toComplete),
            RequirementKind.NothingRequired => new(new NothingRequiredRequirement()),
            RequirementKind.CollectXPropertiesFromSetOfCategories => Naming(
                wire.categories,
                categories => new CollectXPropertiesFromSetOfCategoriesRequirement(categories)
            ),
            RequirementKind.CollectPropertyFromSetOfCategoriesAtLeastOnceADayForXDays
                when ToCategories(wire.categories) is var categories => new(
                new CollectPropertyFromSetOfCategoriesAtLeastOnceADayForXDaysRequirement(),
                toComplete,
                Listed(categories),
                categories
            ),
            RequirementKind.ClaimRewardsXTimesFrom => new(
                new ClaimRewardsXTimesFromRequirement(wire.toClaim),
                wire.toClaim,
                Listed(wire.from?.Select(source => Texts.Get($"task.reward.from.{source}")))
            ),
            RequirementKind.AcceptXOffers => new(new AcceptXOffers()),
            RequirementKind.RejectXOffers => new(new RejectXOffers()),
            RequirementKind.CreateXAuctions => new(new CreateXAuctions()),
            _ => Unknown(),
        };

    /// <summary>
    /// Reached for a kind without an arm and also for a null requirement, since its kind is then
    /// null and matches no arm.
    /// </summary>
    private static DescribedRequirement? Unknown()
    {
        Log.WarningOnce("Unknown requirement kind (kind)");
        // Null lets the caller go on with the task's other data, where an exception would stop the
        // whole conversion.
        return null;
    }

    /// <summary>For a requirement whose description lists categories.</summary>
    private static DescribedRequirement Naming(IEnumerable<string>? ids, Func<List<Category>?, IRequirement> create)
    {
        // Builds the list once, since ids may be a lazy query and the result is used three times
        // below. For SellPropertyOfEachCategoryOnAuction the ids are only the unsold ones: with
        // bar sold and cafe not, the text and icons name cafe alone, while the requirement itself
        // receives the whole map.
        var categories = ToCategories(ids);
        // One list feeds the requirement, the text and the icons, so names and icons keep the same
        // order. Some kinds ignore the list in create and use it only for display. A null list
        // gives an empty text and null icons.
        return new(create(categories), Listed(categories), Categories: categories);
    }

    /// <summary>None for a missing id list.</summary>
    private static List<Category>? ToCategories(IEnumerable<string>? ids) =>
        ids is null ? null : [.. ids.ConvertEach(Named)];

    /// <summary>An empty list for a missing one.</summary>
    private static List<Models.Tasks.CollectableProperty> ToCollection(Wire.CollectableProperty?[]? wanted) =>
        [
            .. (wanted ?? []).ConvertEach(item => new Models.Tasks.CollectableProperty(
                item.property is { } venue
                    ? new Models.Tasks.Property(
                        venue.id,
                        venue.categoryId,
                        venue.name,
                        venue.coordinates is { } at ? new Models.Tasks.Coordinates(at.latitude, at.longitude) : null,
                        venue.allAvailableShares
                    )
                    : null,
                item.toCollectShares,
                item.collectedShares
            )),
        ];

    /// <summary>None for a missing or empty id.</summary>
    private static Category? ToCategory(string? id) => string.IsNullOrEmpty(id) ? null : Named(id);

    /// <summary>
    /// The id is kept beside the translated name because IconOf looks the icon up by it later. An
    /// id unknown to the configuration still gives a category, with a null translation key passed
    /// to Texts.
    /// </summary>
    private static Category Named(string id) =>
        new(Texts.Get(GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(id)?.NameTranslationKey), id);

    /// <summary>
    /// Joins the items by their ToString, so for categories the text shown depends on what
    /// Category.ToString returns. The items Bar and Cafe give "Bar, Cafe"; a null or empty list
    /// gives an empty string, and a null item leaves an empty place between the commas.
    /// </summary>
    private static string Listed(IEnumerable<object>? items) => string.Join(", ", items ?? []);
}
