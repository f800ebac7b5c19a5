/*
 * Builds the lock text and the condition types of a personalisation item from the conditions the
 * server sent. SetUnlockCondition is the way in: it runs Describe over the conditions and writes
 * both results to the item. Describe picks a branch by the condition's name and fills the text of
 * that name from the parameters, with Number and CategoryNames turning raw parameters into words.
 * Parameters that are missing or cannot be read become the "unknown" text, so a bad condition
 * still gives a line.
 */
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Services.Personalisation.Wire;

namespace Ostrevan.Client.Services.Personalisation;

/// <summary>Puts the server's unlock conditions into words. A condition's name is also the key of its text.</summary>
internal static class UnlockConditions
{
    /// <summary>
    /// Serves both to pick out category parameters and, by its length of 5, to cut the id out of
    /// them: "#cat.12" gives "12".
    /// </summary>
    private const string CategoryMark = "#cat.";

    private static string Unknown => Texts.Get("unknown");

    public static void SetUnlockCondition(IUnlockConditionItem item, UnlockCondition[]? conditions)
    {
        // Null and empty input both leave the item with null in its two fields, not with an empty
        // list and an empty string.
        var described = conditions is null or [] ? null : Array.ConvertAll(conditions, Describe);
        item.ConditionsTypes = described?.Select(condition => condition.Type).ToList();
        item.UnlockMessage = described is null
            ? null
            : string.Join('\n', described.Select(condition => condition.Line));
    }

    private static (UnlockConditionType Type, string Line) Describe(UnlockCondition condition)
    {
        // With no parameters first is null, and the branches below fall back to the unknown text.
        var parameters = condition.parameters ?? [];
        var first = parameters.FirstOrDefault();
        switch (condition.conditionType)
        {
            // The leading "#" is cut off to get the text's key: "#vip.gold" is looked up as
            // "vip.gold".
            case "vip.required" and var key:
                return (
                    UnlockConditionType.Vip,
                    Texts.Format(key, first?.Contains("#vip") == true ? Texts.Get(first[1..]) : Unknown)
                );
            case "level.required" and var key:
                return (UnlockConditionType.PlayerLevel, Texts.Format(key, Number(first)));
            // The first parameter is the count and the marked ones are categories: "5", "#cat.1",
            // "#cat.2" gives 5 and two names.
            case "cumulative.count.of.assets.of.categories.required" and var key:
                return (
                    UnlockConditionType.CumulativeCountOfAssetCategory,
                    Texts.Format(key, Number(first), CategoryNames(parameters))
                );
            // The text's key is built from the parameter: "#daily_bonus" becomes
            // "reward.from.daily.bonus".
            case "must.be.rewarded":
                return (
                    UnlockConditionType.MustBeRewarded,
                    first is null ? Unknown : Texts.Get($"reward.from.{first.Replace("#", "").Replace('_', '.')}")
                );
            case "coming.soon" and var key:
                return (UnlockConditionType.ComingSoon, Texts.Get(key));
            default:
                Log.ErrorOnce(
                    $"Unknown condition: {condition.conditionType} with params: {string.Join(", ", parameters)} (conditionType)"
                );
                return (UnlockConditionType.Unknown, "unknown.unlock.condition");
        }
    }

    /// <summary>
    /// Returns the parameter as it was sent; parsing only tests it, so a number beyond the int
    /// range also counts as unknown.
    /// </summary>
    private static string Number(string? parameter) => int.TryParse(parameter, out _) ? parameter : Unknown;

    private static string CategoryNames(string[] parameters) =>
        parameters is []
            ? Unknown
            : string.Join(", ", parameters.Where(parameter => parameter.Contains(CategoryMark)).Select(CategoryName));

    // Without the catalogue of categories a category is unknown; an id it lacks is its default category.
    private static string CategoryName(string parameter) =>
        GameSession
            .Configuration.GetConfig<CategoriesConfigBridge>()
            ?.GetVenueCategoryByID(parameter[CategoryMark.Length..]) switch
        {
            null => Unknown,
            { NameTranslationKey: { } key } => Texts.Get(key),
            _ => "",
        };
}
