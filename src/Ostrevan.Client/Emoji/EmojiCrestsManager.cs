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

    /// <summary>Puts the venue's crests, each followed by a space, in front of the label's text.</summary>
    public static void SetCapitalCityEmoji(Label? widget, string? categoryID, string? propertyID)
    {
        if (widget is null)
            return;
        if (IsWonderCategoryID(propertyID))
            widget.Text = $"{SpriteTag(WondersIDs[propertyID])} {widget.Text}";
        if (IsCapitalCategoryID(categoryID) && HasIcon(propertyID))
            widget.Text = $"{SpriteTag(propertyID)} {widget.Text}";
    }

    /// <summary>A venue's name as text shows it: literally, with its emoji drawn.</summary>
    public static string ShownName(string? name) => EmojiConverter.Convert(Markup.Literal(name));

    private static string CapitalCrest(string? categoryID, string? propertyID) =>
        IsCapitalCategoryID(categoryID) && HasIcon(propertyID) ? $"{SpriteTag(propertyID)} " : "";
}
