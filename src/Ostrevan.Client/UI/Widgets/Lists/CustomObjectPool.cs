using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// A list as tall as all its items, in which only those near the viewport have a view. Items hang from the content's
/// top edge: an item's position is 0 or below, and the scroll position grows as the list scrolls down. Lengths are in
/// canvas units.
/// </summary>
public sealed class CustomObjectPool : Component
{
    private const float ScrollSeconds = 0.7f;
    private const float SlowestScroll = 0.1f;

    private readonly List<PoolPrefab> _poolElements = [];
    private readonly Dictionary<int, float> _templateHeights = [];
    private CustomScrollRect? _scrollRect;
    private int _poolSize;
    private int _poolElementsDataLastIndex;
    private int _offsetFirstElement;
    private int _offsetLastElement;
    private float _viewportHeight;
    private double _lastScrollPosition;
    private int _firstVisibleElementIndex;
    private int _lastVisibleElementIndex;
    private Action<PoolPrefab, IPoolData>? _callbackOnSpawn;

    /// <summary>A view went back to the pool.</summary>
    public event Action<PoolPrefab, IPoolData>? OnDeactivateSinglePoolElement;

    /// <summary>A view was set up; it carries the whole pool.</summary>
    public event Action<List<PoolPrefab>>? OnElementsChanged;

    /// <summary>The view of each element type.</summary>
    public Dictionary<int, ITemplate<PoolPrefab>> Prefabs { get; } = [];

    /// <summary>One layout record per item, in order.</summary>
    public List<PoolElementData> PoolElementsData { get; } = [];

    /// <summary>With it a free view is one that is not activated; without it, one whose object is inactive.</summary>
    public bool useCanvasMode { get; init; } = true;
    public float spaceBetweenListElements { get; init; }
    public float contentBottomPadding { get; set; }
    public float topMargin { get; set; }

    /// <summary>The room kept free on either side of the views.</summary>
    public float SideMargin { get; init; }

    public CustomScrollRect ScrollRect => _scrollRect ??= RequireComponent<CustomScrollRect>();

    /// <summary>The content's anchored y, 0 without a scroll view.</summary>
    public float ScrollPosition => GetComponent<CustomScrollRect>()?.Position.Y ?? 0;

    /// <summary>Every view made so far, in the order in which they were made.</summary>
    public List<PoolPrefab> GetElements => _poolElements;

    public int CountDataElements() => PoolElementsData.Count;

    /// <summary>The views whose <see cref="IPoolElement.IsActivated"/> is true, in pool order.</summary>
    public List<PoolPrefab> GetActiveElements() => [.. _poolElements.Where(element => element.IsActivated)];

    /// <summary>The view on show for an item, if one is.</summary>
    public PoolPrefab? ElementAt(int index) =>
        _poolElements.FirstOrDefault(row => row.IsShown(useCanvasMode) && row.PoolElementIndex == index);

    /// <summary>Registers or replaces the view of an element type; the pool size is the growth step of every type.</summary>
    public CustomObjectPool SetPoolElement(ITemplate<PoolPrefab> template, int poolSize, int elementTypeId)
    {
        Prefabs[elementTypeId] = template;
        _templateHeights.Remove(elementTypeId);
        _poolSize = poolSize;
        return this;
    }

    public void SetContentBottomPadding(float padding) => contentBottomPadding = padding;

    public void SetContentTopMarigin(float margin) => topMargin = margin;

    /// <summary>Keeps that many more items set up above and below the viewport.</summary>
    public void SetPrefabsOffset(int offset) => (_offsetFirstElement, _offsetLastElement) = (offset, offset);

    /// <summary>Replaces the items and sets up those that reach into the viewport.</summary>
    public void Setup(IEnumerable<IPoolData>? dataList, Action<PoolPrefab, IPoolData> callbackOnSpawn) =>
        Setup(dataList, callbackOnSpawn, true);

    /// <summary>Replaces the items. With <paramref name="enableElements"/> those that reach into the viewport are set up.</summary>
    public void Setup(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn,
        bool enableElements
    )
    {
        var items = dataList?.ToList();
        if (items is null or [])
        {
            Clear();
            return;
        }

        _callbackOnSpawn = callbackOnSpawn;
        ScrollRect.StopMovement();
        _viewportHeight = ScrollRect.Rect.Height;
        ReturnAllToPool();

        PoolElementsData.Clear();
        foreach (var (index, item) in items.Index())
        {
            item.PoolElementIndex = index;
            if (item.Height == 0 && Prefabs.GetValueOrDefault(item.ElementTypeId) is { } template)
                item.Height = HeightOf(item.ElementTypeId, template);
            PoolElementsData.Add(new PoolElementData(item));
        }
        LayOut(0);
        _poolElementsDataLastIndex = PoolElementsData.Count - 1;

        if (enableElements)
        {
            var i = 0;
            for (; i < PoolElementsData.Count && Depth(i) <= _viewportHeight; i++)
                SetupElement(i);
            (_firstVisibleElementIndex, _lastVisibleElementIndex) = (0, Math.Max(i - 1, 0));
        }
        SetContentHeight();
    }

    /// <summary>The short form for a list with one kind of view.</summary>
    public void Setup<TRow, TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
        where TRow : PoolPrefab =>
        Setup(
            items.Select(item => new PoolData<TItem>(item)),
            (row, data) => fill((TRow)row, ((PoolData<TItem>)data).Value)
        );

    /// <summary>Replaces the items and shows them from one of them.</summary>
    public void SetupWithCursorPosition(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn,
        int cursorPosition
    )
    {
        Setup(dataList, callbackOnSpawn, false);
        var k = Math.Min(cursorPosition, PoolElementsData.Count - 1);
        if (k < 0)
            return;

        CalculateVisibleElements(k);
        ScrollTo(new Vector2(ScrollRect.Position.X, Depth(k)));
        Refresh();
    }

    /// <summary>Replaces the items and keeps the list where it is scrolled to.</summary>
    public void SetupWithCurrentScrollPosition(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn
    )
    {
        var y = (GetComponent<CustomScrollRect>()?.Position.Y ?? 0) - 0.1f;
        SetupWithCursorPosition(dataList, callbackOnSpawn, GetCursorPosition());
        ScrollTo(new Vector2(ScrollRect.Position.X, y));
        Refresh();
    }

    /// <summary>Replaces the items and scrolls to a position.</summary>
    public void SetupWithScrollPosition(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn,
        float yScrollPos
    )
    {
        Setup(dataList, callbackOnSpawn, true);
        ScrollTo(new Vector2(ScrollRect.Position.X, yScrollPos));
        var k = GetCursorPosition();
        CalculateVisibleElements(k >= 1 ? k - 1 : 0);
    }

    /// <summary>Adds items after the last; they are set up as the list scrolls to them.</summary>
    public void AppendData(IEnumerable<IPoolData> dataList)
    {
        if (PoolElementsData.Count == 0)
        {
            Log.Error("Cannot append data if pool has not been setup!");
            return;
        }

        var from = PoolElementsData.Count;
        foreach (var item in dataList)
        {
            item.PoolElementIndex = PoolElementsData.Count;
            if (item.Height == 0 && Prefabs.GetValueOrDefault(item.ElementTypeId) is { } template)
                item.Height = HeightOf(item.ElementTypeId, template);
            PoolElementsData.Add(new PoolElementData(item));
        }
        LayOut(from);
        _poolElementsDataLastIndex = PoolElementsData.Count - 1;
        SetContentHeight();
    }

    /// <summary>Changes one item's height; the items below it move.</summary>
    public void UpdateHeight(int index, float heightDifference, float yScrollPosition)
    {
        if (heightDifference == 0 || !CanChange(index))
            return;

        PoolElementsData[index].PoolData.Height += heightDifference;
        ScrollRect.Content.Height += heightDifference;
        Shift(index, -heightDifference);
        ScrollTo(new Vector2(ScrollRect.Position.X, yScrollPosition));
        RepositionBelow(index);
    }

    /// <summary>Shrinks one item and grows another, as when a row opens and the one before closes.</summary>
    public void ChangeData(
        int index,
        float heightDifference,
        int previousIndex,
        float previousHeightDifference,
        float yScrollPosition
    )
    {
        if (!CanChange(index))
            return;

        PoolElementsData[previousIndex].PoolData.Height -= previousHeightDifference;
        PoolElementsData[index].PoolData.Height += heightDifference;
        ScrollRect.Content.Height += heightDifference - previousHeightDifference;
        Shift(previousIndex, previousHeightDifference);
        RepositionBelow(previousIndex);
        Shift(index, -heightDifference);
        ScrollTo(new Vector2(ScrollRect.Position.X, yScrollPosition));
        RepositionBelow(index);
    }

    /// <summary>
    /// Scrolls down to that position, or as far as the content goes; a list shorter than its viewport stays put. An
    /// animated scroll takes 0.7 s and brings the views up to date at each step.
    /// </summary>
    public void ScrollTo(Vector2 pos, bool animate = false)
    {
        if (ScrollRect.Rect.Height > ScrollRect.Content.Height)
            return;

        this.KillTweens();
        var y = Math.Min(pos.Y, ScrollRect.Content.Height - ScrollRect.Rect.Height);
        if (animate)
            this.Animate(
                () => ScrollPosition,
                step =>
                {
                    ScrollRect.Position = ScrollRect.Position with { Y = step };
                    Refresh();
                },
                y,
                ScrollSeconds
            );
        else
            ScrollRect.Position = new Vector2(pos.X, y);
    }

    /// <summary>The first item that is at least half in view at the top, -1 when none is.</summary>
    public int GetCursorPosition()
    {
        if (PoolElementsData.Count == 0)
            return 0;

        var y = ScrollPosition;
        return PoolElementsData.FindIndex(data => data.VerticalPosition <= data.PoolData.Height * 0.5f - y);
    }

    /// <summary>Hides every view and scrolls back to the top.</summary>
    public void ReturnAllToPool()
    {
        ScrollRect.Position = ScrollRect.Position with { Y = 0 };
        foreach (var element in _poolElements)
            element.Hide(useCanvasMode);
    }

    /// <summary>Hides every view and forgets the items; the callback stays.</summary>
    public void Clear()
    {
        PoolElementsData.Clear();
        ReturnAllToPool();
        ScrollRect.Content.Height = 0;
        (_firstVisibleElementIndex, _lastVisibleElementIndex) = (0, 0);
    }

    protected override void OnAttach()
    {
        _scrollRect = GetComponent<CustomScrollRect>();
        ScrollRect.ValueChanged += OnScrollValueChanged;
    }

    // A near-still list stops, but still brings its views up to date: a slow drag must not leave empty room.
    private void OnScrollValueChanged(Vector2 _)
    {
        if (ScrollRect.Velocity.LengthSquared() < SlowestScroll)
            ScrollRect.StopMovement();
        Refresh();
    }

    private void Refresh()
    {
        if (PoolElementsData.Count == 0)
            return;

        var y = Math.Max(ScrollPosition, 0);
        var grown = ScrollRect.Rect.Height > _viewportHeight;
        _viewportHeight = ScrollRect.Rect.Height;
        if (y > _lastScrollPosition || grown)
            DownwardPass(y, y + _viewportHeight);
        else if (y < _lastScrollPosition)
            UpwardPass(y, y + _viewportHeight);
        _lastScrollPosition = y;
    }

    private void DownwardPass(float top, float bottom)
    {
        var n = PoolElementsData.Count;
        var i = _firstVisibleElementIndex + FirstOffset();
        if (i >= n)
            return;

        while (Bottom(i) < top)
        {
            if (_firstVisibleElementIndex >= _poolElementsDataLastIndex)
                break;
            if (_firstVisibleElementIndex >= 0 && _firstVisibleElementIndex < n)
                ReturnElement(_firstVisibleElementIndex);
            _firstVisibleElementIndex++;
            i = _firstVisibleElementIndex + FirstOffset();
        }

        // After a jump past the whole window, the items jumped over stay without views.
        _lastVisibleElementIndex = Math.Max(_lastVisibleElementIndex, _firstVisibleElementIndex - 1);
        var j = _lastVisibleElementIndex - LastOffset();
        while (Bottom(j) < bottom)
        {
            if (_lastVisibleElementIndex >= _poolElementsDataLastIndex)
                return;
            _lastVisibleElementIndex++;
            if (_lastVisibleElementIndex < n)
                SetupElement(_lastVisibleElementIndex);
            j = _lastVisibleElementIndex - LastOffset();
        }
    }

    private void UpwardPass(float top, float bottom)
    {
        var n = PoolElementsData.Count;
        var i = _firstVisibleElementIndex + FirstOffset();
        if (i >= n)
            return;

        while (top < Depth(i))
        {
            if (_firstVisibleElementIndex < 1)
                break;
            _firstVisibleElementIndex--;
            SetupElement(_firstVisibleElementIndex);
            i = _firstVisibleElementIndex + FirstOffset();
        }

        var j = _lastVisibleElementIndex - LastOffset();
        while (bottom < Depth(j))
        {
            if (_lastVisibleElementIndex < 1)
                break;
            if (_lastVisibleElementIndex < n)
                ReturnElement(_lastVisibleElementIndex);
            _lastVisibleElementIndex--;
            j = _lastVisibleElementIndex - LastOffset();
        }
        _lastScrollPosition = top;
    }

    private int FirstOffset()
    {
        var first = _firstVisibleElementIndex;
        if (first >= PoolElementsData.Count)
            return 0;

        return Math.Max(Math.Min(_offsetFirstElement, _poolElementsDataLastIndex - first), 0);
    }

    private int LastOffset()
    {
        var (first, last) = (_firstVisibleElementIndex, _lastVisibleElementIndex);
        return last <= first ? 0 : Math.Max(Math.Min(_offsetLastElement, last - first - 1), 0);
    }

    private void CalculateVisibleElements(int k)
    {
        var n = PoolElementsData.Count;
        var i = k;
        for (; i < n && Depth(i) <= Depth(k) + _viewportHeight; i++)
            SetupElement(i);
        if (i < n)
        {
            SetupElement(i);
            _lastVisibleElementIndex = Math.Max(k, i);
        }
        else
            _lastVisibleElementIndex = Math.Max(k, i - 1);
        _firstVisibleElementIndex = k;
        _lastScrollPosition = n == 0 ? 0 : Depth(k);
    }

    private void SetupElement(int index)
    {
        var data = PoolElementsData[index];
        var item = data.PoolData;
        if (
            _poolElements.Any(element =>
                element.IsShown(useCanvasMode) && element.PoolElementIndex == item.PoolElementIndex
            )
        )
            return;

        if (FreeElement(item.ElementTypeId, item.PoolElementIndex) is not { } row)
            return;

        row.SetIndex(item.PoolElementIndex);
        row.VerticalPosition = data.VerticalPosition;
        row.Show(useCanvasMode);
        row.Rect.Height = item.Height;
        row.Rect.AnchoredPosition = row.Rect.AnchoredPosition with { Y = data.VerticalPosition - topMargin };
        Log.Guard(() => _callbackOnSpawn?.Invoke(row, item));
        OnElementsChanged?.Invoke(_poolElements);
    }

    private PoolPrefab? FreeElement(int typeId, int index)
    {
        while (true)
        {
            var free = useCanvasMode
                ? _poolElements.FirstOrDefault(element =>
                    !element.IsActivated && element.PoolElementIndex == index && element.TypeId == typeId
                ) ?? _poolElements.FirstOrDefault(element => !element.IsActivated && element.TypeId == typeId)
                : _poolElements.FirstOrDefault(element =>
                    element.TypeId == typeId && !element.Object.IsActiveInHierarchy
                );
            if (free is not null)
                return free;

            if (_poolSize < 1 || Prefabs.GetValueOrDefault(typeId) is not { } template)
            {
                Log.Error("No IPoolElement prefabs loaded in CutomObjectPool.");
                return null;
            }
            for (var made = 0; made < _poolSize; made++)
                Create(typeId, template);
        }
    }

    private void ReturnElement(int index)
    {
        var item = PoolElementsData[index].PoolData;
        var element = _poolElements.FirstOrDefault(element =>
            element.TypeId == item.ElementTypeId && element.PoolElementIndex == item.PoolElementIndex
        );
        if (element is null)
            return;

        OnDeactivateSinglePoolElement?.Invoke(element, item);
        element.Hide(useCanvasMode);
    }

    private PoolPrefab Create(int typeId, ITemplate<PoolPrefab> template)
    {
        var row = template.Build().Hidden().Dock(Anchor.Top, SideMargin / Ui.Dp);
        row.Object.Name += "(Clone)";
        row.TypeId = typeId;
        row.Object.SetParent(ScrollRect.Content.Object);
        row.Hide(useCanvasMode);
        _poolElements.Add(row);
        return row;
    }

    // A zero height is the height of the type's view itself.
    private float HeightOf(int typeId, ITemplate<PoolPrefab> template)
    {
        if (!_templateHeights.TryGetValue(typeId, out var height))
            _templateHeights[typeId] = height = Create(typeId, template).GetPreferredHeight();
        return height;
    }

    private bool CanChange(int index)
    {
        if (PoolElementsData.Count == 0)
            Log.Error("Cannot change element if pool has not been setup!");
        else if (index >= PoolElementsData.Count)
            Log.Error("Cannot change element in pool as its out of range!");
        else
            return true;
        return false;
    }

    /// <summary>Positions from an item on: each starts below the one before by its height and the spacing.</summary>
    private void LayOut(int from)
    {
        for (var i = from; i < PoolElementsData.Count; i++)
        {
            var above = i == 0 ? null : PoolElementsData[i - 1];
            PoolElementsData[i].VerticalPosition = above is null
                ? 0
                : above.VerticalPosition - (above.PoolData.Height + spaceBetweenListElements);
        }
    }

    private void Shift(int after, float by)
    {
        for (var i = after + 1; i < PoolElementsData.Count; i++)
            PoolElementsData[i].VerticalPosition += by;
    }

    private void RepositionBelow(int k)
    {
        var position = PoolElementsData[k].VerticalPosition;
        foreach (var element in _poolElements)
        {
            if (!element.IsActivated || element.VerticalPosition >= position)
                continue;

            var data = PoolElementsData[element.PoolElementIndex];
            element.Rect.Height = data.PoolData.Height;
            element.Rect.AnchoredPosition = element.Rect.AnchoredPosition with
            {
                Y = data.VerticalPosition - topMargin,
            };
        }
        var changed = _poolElements.FirstOrDefault(row => row.IsShown(useCanvasMode) && row.PoolElementIndex == k);
        if (changed is not null)
            changed.Rect.Height = PoolElementsData[k].PoolData.Height;
    }

    private void SetContentHeight()
    {
        var last = PoolElementsData[^1];
        ScrollRect.Content.Height =
            Math.Abs(last.VerticalPosition) + last.PoolData.Height + contentBottomPadding + topMargin;
    }

    private float Depth(int i) => Math.Abs(PoolElementsData[i].VerticalPosition);

    private float Bottom(int i) => PoolElementsData[i].PoolData.Height + Depth(i);

    /// <summary>Where one item stands in the content.</summary>
    public sealed class PoolElementData(IPoolData poolData)
    {
        public IPoolData PoolData => poolData;
        public float VerticalPosition { get; set; }
    }
}
