/*
 * Gives tests a pooled list's data as an extension property, copied into a new list at each read.
 */
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Testing;

public static class Lists
{
    extension(CustomObjectPool list)
    {
        /// <summary>The list's items, in order.</summary>
        public List<IPoolData> Items => [.. list.PoolElementsData.Select(data => data.PoolData)];
    }
}
