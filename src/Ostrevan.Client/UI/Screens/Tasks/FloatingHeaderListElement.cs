/*
 * Keeps a copy of a section header above the tasks list. RegisterHeader collects the header rows
 * as the list shows them, and Update compares their positions with the scroll position to choose
 * whose text the copy carries. ClearHeaders must come before the list gets other data, since
 * entries are known by their index alone.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>The header of the section that has scrolled under the top of the tasks list, pinned there.</summary>
public sealed class FloatingHeaderListElement : Component
{
    private readonly List<HeaderWithElement> _headers = [];
    private CustomObjectPool scrollRect = null!;
    private TaskHeaderListElement taskHeaderListElement = null!;
    private HeaderWithElement? _activeElement;

    public static FloatingHeaderListElement Create(CustomObjectPool list)
    {
        var floating = new FloatingHeaderListElement { scrollRect = list };
        return TaskHeaderListElement
            .Layout(floating.taskHeaderListElement = new TaskHeaderListElement())
            .Named("FloatingHeaderListElement")
            // Level with the first header row of a list scrolled to its top.
            .Pad(Ui.Margin + 4, Ui.Margin + 8, Ui.Margin, 0)
            .Height(32 + Ui.Margin)
            .Dock(Anchor.Top)
            .On(Role.Page)
            .Hidden()
            .Set(root => root.Object.Add(floating.taskHeaderListElement))
            .Object.Add(floating);
    }

    /// <summary>A header row, as the list first shows it.</summary>
    public void RegisterHeader(TaskHeaderListElement? element, IPoolData? data)
    {
        if (element?.TaskHeader is not { } header || data is null)
            return;
        // A pooled row is shown again on scrolling back; the first entry for an index stays.
        if (_headers.Exists(known => known.PoolElementIndex == data.PoolElementIndex))
            return;

        _headers.Add(new(element, data.PoolElementIndex, data, header));
    }

    public void ClearHeaders()
    {
        _headers.Clear();
        _activeElement = null;
        Object.SetActive(false);
    }

    public void UpdateHeader(TaskHeader header) => taskHeaderListElement.SetHeader(header);

    protected override void Update()
    {
        if (_headers is [var only])
            UpdateHeader(only.TaskHeader);
        foreach (var header in _headers)
        {
            // An index past the end of the current data would fail in the lookup below.
            if (header == _activeElement || header.PoolElementIndex >= scrollRect.CountDataElements())
                continue;

            // With a top margin of 20, a position of -300 and a row height of 40, the limit is
            // 340; a pinned header 48 high reaches it at scroll 292.
            var limit =
                scrollRect.topMargin
                - scrollRect.PoolElementsData[header.PoolElementIndex].VerticalPosition
                + header.Data.Height / 2;
            if (scrollRect.ScrollPosition + Rect.Height >= limit)
            {
                // The loop goes on, so of several headers past their limit the last registered
                // wins; scrolling back lets an earlier one return.
                _activeElement = header;
                UpdateHeader(header.TaskHeader);
            }
        }
    }

    private sealed record HeaderWithElement(
        TaskHeaderListElement Element,
        int PoolElementIndex,
        IPoolData Data,
        TaskHeader TaskHeader
    );
}
