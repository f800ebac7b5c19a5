using System.Diagnostics.CodeAnalysis;
using static Ostrevan.Client.Emoji.EmojiUtils;

namespace Ostrevan.Client.Emoji;

/// <summary>Puts crests in front of the names of capitals and wonders.</summary>
public static partial class EmojiCrestsManager
{
    public const string CAPITAL_CATEGORY = "capital";

    public static bool IsCapitalCategoryID(string? categoryID) =>
        CAPITAL_CATEGORY.Equals(categoryID, StringComparison.OrdinalIgnoreCase);

    public static bool IsWonderCategoryID([NotNullWhen(true)] string? propertyID) =>
        propertyID is not null && WondersIDs.ContainsKey(propertyID);

    public static bool HasIcon([NotNullWhen(true)] string? cityID) =>
        CAPITALS_IDS.Contains(cityID, StringComparer.OrdinalIgnoreCase);

    public static string GetCapitalCityEmojiString(string? categoryID, string? propertyID) =>
        IsWonderCategoryID(propertyID) ? SpriteTag(WondersIDs[propertyID]) : CapitalCrest(categoryID, propertyID);

    /// <summary>What goes before a venue's name: its crests, each followed by a space.</summary>
    public static string CrestPrefix(string? categoryID, string? propertyID) =>
        CapitalCrest(categoryID, propertyID)
        + (IsWonderCategoryID(propertyID) ? $"{SpriteTag(WondersIDs[propertyID])} " : "");

    private static string CapitalCrest(string? categoryID, string? propertyID) =>
        IsCapitalCategoryID(categoryID) && HasIcon(propertyID) ? $"{SpriteTag(propertyID)} " : "";

    /// <summary>A venue's name as labels show it: literally, with its emoji, behind its crest if it has one.</summary>
    public static string NameWithCrest(string? name, string? categoryID, string? propertyID) =>
        CrestPrefix(categoryID, propertyID) + EmojiConverter.Convert(Markup.Literal(name));
}
