using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>What the mailbox's lists under day lines do alike.</summary>
internal static class DayLists
{
    public const int ItemRow = 0;
    public const int SeparatorRow = 1;

    /// <summary>A line before the first item of each day, the days taken in the player's own time zone.</summary>
    public static List<IPoolData> WithSeparators<T>(
        IEnumerable<T> newestFirst,
        Func<T, DateTime> createdAt,
        Func<T, float> measure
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
            items.Add(new PoolData<T>(item, ItemRow) { Height = measure(item) });
        }
        return items;
    }

    /// <summary>The pull-to-refresh of a list: it empties the list and loads it anew.</summary>
    public static async Task Pull(CustomObjectPool list, Func<Task> refresh, Action? done)
    {
        list.Clear();
        try
        {
            await refresh();
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while refreshing UI: {exception}");
        }
        done?.Invoke();
    }
}
