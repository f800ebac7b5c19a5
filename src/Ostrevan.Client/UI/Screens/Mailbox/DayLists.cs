using Ostrevan.Client.Emoji;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>What the mailbox's lists under day lines do alike.</summary>
internal static class DayLists
{
    public const int ItemRow = 0;
    public const int SeparatorRow = 1;

    /// <summary>A line before the first item of each day, the days taken in the player's own time zone.</summary>
    /// <param name="row">The tab's own data of an item's row, from its place in the list, its height and the item.</param>
    public static List<IPoolData> WithSeparators<T>(
        IEnumerable<T> newestFirst,
        Func<T, DateTime> createdAt,
        Func<T, float> measure,
        Func<int, float, T, IPoolData> row
    )
    {
        List<IPoolData> items = [];
        DateTime? day = null;
        foreach (var item in newestFirst)
        {
            var itemDay = DaySeparatorListElement.LocalDay(createdAt(item));
            if (itemDay != day)
                items.Add(new PoolData<DateTime>(itemDay, SeparatorRow));
            day = itemDay;
            items.Add(row(items.Count, measure(item), item));
        }
        return items;
    }

    /// <summary>
    /// Another player's name in a sentence: set off in colour, and shown exactly as the player wrote it. A colour mode
    /// without the highlight keeps the sentence's own colour.
    /// </summary>
    public static string Highlight(string? name, string highlightTextColorKey, Color textColour) =>
        $"<color=#{(Service<IColorModesManagerService>().GetColor(highlightTextColorKey) ?? textColour).ToHex()}>{Markup.Literal(name)}</color>";

    /// <summary>Writes a row's sentence, then puts it back with every emoji in it, names and texts alike, as sprites.</summary>
    public static void SetSentence(Label label, string sentence)
    {
        label.Text = sentence;
        ShowEmoji(label).Forget();
    }

    private static async Task ShowEmoji(Label label) =>
        label.Text = await EmojiConverter.ConvertStringToStringWithEmojis(label.Text);
}
