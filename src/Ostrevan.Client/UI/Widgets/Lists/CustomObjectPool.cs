using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>A list as tall as all its items, in which only those near the viewport have a row. Lengths are in canvas units.</summary>
public sealed class CustomObjectPool : Component
{
    private const float ScrollSeconds = 0.7f;

    private readonly Dictionary<int, ElementType> _types = [];
    private readonly List<IPoolData> _items = [];
    private readonly List<float> _tops = [];
    private readonly Dictionary<int, PoolPrefab> _shown = [];
    private Action<PoolPrefab, IPoolData>? _callbackOnSpawn;
    private (int First, int Last)? _window;
    private int _prefabsOffset;
    private int _poolSize;

    public event Action<PoolPrefab, IPoolData>? OnDeactivateSinglePoolElement;
    public event Action? OnElementsChanged;

    public CustomScrollRect ScrollRect => field ??= RequireComponent<CustomScrollRect>();
    public float spaceBetweenListElements { get; init; }
    public float SideMargin { get; init; }
    public float topMargin
    {
        get;
        set => Relayout(ref field, value);
    }
    public float contentBottomPadding
    {
        get;
        set => Relayout(ref field, value);
    }
    public float ScrollPosition => ScrollRect.Position.Y;
    public IReadOnlyList<IPoolData> Items => _items;

    public int CountDataElements() => _items.Count;

    /// <summary>The rows on show, from the top down.</summary>
    public List<PoolPrefab> GetActiveElements() => [.. _shown.Values.OrderBy(row => row.PoolElementIndex)];

    /// <summary>The row that shows an item now, if one does.</summary>
    public PoolPrefab? ElementAt(int index) => _shown.GetValueOrDefault(index);

    /// <summary>How far below the top of the content an item starts.</summary>
    public float VerticalPosition(int index) => topMargin + _tops[index];

    /// <summary>Registers the row of a kind of item, and how many rows any kind makes at once when it has none free.</summary>
    public CustomObjectPool SetPoolElement(ITemplate<PoolPrefab> template, int poolSize, int elementTypeId)
    {
        _types[elementTypeId] = new ElementType(template);
        _poolSize = poolSize;
        return this;
    }

    public void SetContentBottomPadding(float padding) => contentBottomPadding = padding;

    public void SetContentTopMarigin(float margin) => topMargin = margin;

    /// <summary>Keeps that many more items ready above and below the viewport.</summary>
    public void SetPrefabsOffset(int offset) => _prefabsOffset = offset;

    /// <summary>Replaces the items and shows them from the top. The callback fills a row whenever it is given an item.</summary>
    public void Setup(IEnumerable<IPoolData>? dataList, Action<PoolPrefab, IPoolData> callbackOnSpawn) =>
        SetupWithScrollPosition(dataList, callbackOnSpawn, 0);

    /// <summary>The short form for a list with one kind of row.</summary>
    public void Setup<TRow, TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
        where TRow : PoolPrefab =>
        Setup(
            items.Select(item => new PoolData<TItem>(item)),
            (row, data) => fill((TRow)row, ((PoolData<TItem>)data).Value)
        );

    public void SetupWithCurrentScrollPosition(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn
    ) => SetupWithScrollPosition(dataList, callbackOnSpawn, ScrollPosition);

    public void SetupWithScrollPosition(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn,
        float yScrollPos
    )
    {
        Replace(dataList, callbackOnSpawn);
        ScrollTo(new Vector2(ScrollRect.Position.X, yScrollPos));
        Refresh();
    }

    public void SetupWithCursorPosition(
        IEnumerable<IPoolData>? dataList,
        Action<PoolPrefab, IPoolData> callbackOnSpawn,
        int cursorPosition
    )
    {
        Replace(dataList, callbackOnSpawn);
        ScrollTo(
            new Vector2(ScrollRect.Position.X, _tops.ElementAtOrDefault(Math.Min(cursorPosition, _tops.Count - 1)))
        );
        Refresh();
    }

    public void AppendData(IEnumerable<IPoolData> dataList)
    {
        if (_items.Count == 0)
        {
            Log.Error("Cannot append data if pool has not been setup!");
            return;
        }

        _items.AddRange(dataList);
        LayOut();
        Refresh();
    }

    public void UpdateHeight(int index, float heightDifference, float yScrollPosition)
    {
        if (heightDifference != 0)
            ChangeData(index, heightDifference, index, 0, yScrollPosition);
    }

    /// <summary>Grows one item and shrinks another, as when a row opens and the one before closes.</summary>
    public void ChangeData(
        int index,
        float heightDifference,
        int previousIndex,
        float previousHeightDifference,
        float yScrollPosition
    )
    {
        if (index >= _items.Count)
        {
            Log.Error(
                _items.Count == 0
                    ? "Cannot change element if pool has not been setup!"
                    : "Cannot change element in pool as its out of range!"
            );
            return;
        }

        _items[previousIndex].Height -= previousHeightDifference;
        _items[index].Height += heightDifference;
        LayOut();
        ScrollTo(new Vector2(ScrollRect.Position.X, yScrollPosition));
        Refresh();
    }

    /// <summary>Scrolls down to that position, or as far as the content goes; a list shorter than its view stays put.</summary>
    public void ScrollTo(Vector2 pos, bool animate = false)
    {
        if (Rect.Height > ScrollRect.Content.Height)
            return;

        this.KillTweens();
        var y = Math.Clamp(pos.Y, 0, ScrollRect.Range.Y);
        if (animate)
            this.Animate(() => ScrollPosition, JumpTo, y, ScrollSeconds);
        else
            JumpTo(pos.X, y);
    }

    /// <summary>The first item that is at least half in view.</summary>
    public int GetCursorPosition()
    {
        if (_items.Count == 0)
            return 0;

        var index = IndexAt(ScrollPosition);
        return ScrollPosition > _tops[index] + _items[index].Height / 2 ? Math.Min(index + 1, _items.Count - 1) : index;
    }

    public int GetAmountOfVisibleElementsInViewport() =>
        _items.Count == 0 ? 0 : (int)Math.Ceiling(Rect.Height / _items[0].Height);

    public void Clear() => SetupWithScrollPosition(null, (_, _) => { }, 0);

    /// <summary>Empties the list and destroys its rows too.</summary>
    public void ResetPoolElements()
    {
        Clear();
        foreach (var type in _types.Values)
        {
            while (type.Free.TryPop(out var row))
                row.Object.Destroy();
        }
        OnElementsChanged?.Invoke();
    }

    protected override void OnAttach() => ScrollRect.ValueChanged += _ => Refresh();

    private void Relayout(ref float field, float value)
    {
        field = value;
        if (IsAttached)
            LayOut();
    }

    private void JumpTo(float y) => JumpTo(ScrollRect.Position.X, y);

    private void JumpTo(float x, float y)
    {
        ScrollRect.JumpTo(new Vector2(x, y));
        Refresh();
    }

    private void Replace(IEnumerable<IPoolData>? dataList, Action<PoolPrefab, IPoolData> callbackOnSpawn)
    {
        var items = dataList?.ToList() ?? [];
        ReturnWhere(_ => true);
        ScrollRect.JumpTo(new Vector2(ScrollRect.Position.X, 0));
        _items.Clear();
        _items.AddRange(items);
        _callbackOnSpawn = callbackOnSpawn;
        LayOut();
    }

    private void LayOut()
    {
        _tops.Clear();
        _window = null;
        var top = 0f;
        foreach (var (index, item) in _items.Index())
        {
            item.PoolElementIndex = index;
            if (item.Height == 0 && TypeOf(item) is { } type)
                item.Height = type.Height ??= Measure(type);
            _tops.Add(top);
            top += item.Height + spaceBetweenListElements;
        }

        ScrollRect.Content.Height =
            _items.Count == 0 ? 0 : topMargin + top - spaceBetweenListElements + contentBottomPadding;
        foreach (var row in _shown.Values)
            Place(row);
    }

    private void Refresh()
    {
        if (_items.Count == 0)
            return;

        var top = ScrollPosition - topMargin;
        var window = (
            First: Math.Max(IndexAt(top) - _prefabsOffset, 0),
            Last: Math.Min(IndexAt(top + Rect.Height) + _prefabsOffset, _items.Count - 1)
        );
        if (_window == window)
            return;

        _window = window;
        ReturnWhere(index => index < window.First || index > window.Last);
        // Filling a row may change the list, and then that change's own refresh has taken over.
        for (var index = window.First; index <= window.Last && _window == window; index++)
        {
            if (!_shown.ContainsKey(index))
                Spawn(_items[index]);
        }
    }

    private int IndexAt(float y) => _tops.BinarySearch(y) is var found && found >= 0 ? found : Math.Max(~found - 1, 0);

    private void Spawn(IPoolData item)
    {
        if (TypeOf(item) is not { } type)
            return;

        if (!type.Free.TryPop(out var row))
        {
            if (_poolSize < 1)
            {
                Log.Error("No IPoolElement prefabs loaded in CutomObjectPool.");
                return;
            }
            for (var made = 1; made < _poolSize; made++)
                type.Free.Push(Create(type));
            row = Create(type);
        }
        _shown[item.PoolElementIndex] = row;
        row.SetIndex(item.PoolElementIndex);
        row.TypeId = item.ElementTypeId;
        Place(row);
        row.Activate();
        Log.Guard(() => _callbackOnSpawn?.Invoke(row, item));
        OnElementsChanged?.Invoke();
    }

    private void ReturnWhere(Func<int, bool> isUnwanted)
    {
        foreach (var index in _shown.Keys.Where(isUnwanted).ToList())
        {
            _shown.Remove(index, out var row);
            OnDeactivateSinglePoolElement?.Invoke(row!, _items[index]);
            row!.Deactivate();
            _types[row.TypeId].Free.Push(row);
        }
    }

    private void Place(PoolPrefab row)
    {
        row.Rect.Height = _items[row.PoolElementIndex].Height;
        row.Rect.AnchoredPosition = new Vector2(0, -topMargin - _tops[row.PoolElementIndex]);
    }

    private PoolPrefab Create(ElementType type)
    {
        var row = type.Template.Build().Hidden().Dock(Anchor.Top, SideMargin / Ui.Dp);
        row.Object.Name += "(Clone)";
        row.Object.SetParent(ScrollRect.Content.Object);
        return row;
    }

    private float Measure(ElementType type)
    {
        var row = Create(type);
        type.Free.Push(row);
        return row.GetPreferredHeight();
    }

    private ElementType? TypeOf(IPoolData item)
    {
        var type = _types.GetValueOrDefault(item.ElementTypeId);
        if (type is null)
            Log.Error("No IPoolElement prefabs loaded in CutomObjectPool.");
        return type;
    }

    private sealed class ElementType(ITemplate<PoolPrefab> template)
    {
        public ITemplate<PoolPrefab> Template => template;
        public Stack<PoolPrefab> Free { get; } = [];
        public float? Height { get; set; }
    }
}
