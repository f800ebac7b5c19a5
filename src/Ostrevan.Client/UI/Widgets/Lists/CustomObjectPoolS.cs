using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>One item of a list whose items are all of one height.</summary>
public interface IPoolDataS
{
    /// <summary>Its place in the list, which the list sets.</summary>
    int PoolElementIndex { get; set; }
    int ElementTypeId { get; set; }
}

/// <summary>
/// A recycling list whose items all have one height: an item stands at its index times that height, and the items
/// that have a row are worked out from the scroll position by division. Lengths are in canvas units.
/// </summary>
public sealed class CustomObjectPoolS : Component
{
    private const float SlowestScroll = 0.1f;

    private List<IPoolDataS> poolElementsData = [];
    private List<PoolPrefab>? poolPrefabs;
    private int poolSize;
    private float poolElementHeight;
    private int offsetFirstPrefab;
    private int offsetLastPrefab;
    private float contentHeightOffset;
    private float viewportHeight;
    private int firstVisibleElementIndex;
    private int lastVisibleElementIndex;
    private double scrollPosition;
    private Action<PoolPrefab, IPoolDataS>? callbackOnSpawn;

    /// <summary>A row was set up, or the rows were destroyed.</summary>
    public event Action<IReadOnlyList<PoolPrefab>>? OnElementsChanged;

    public event Action<PoolPrefab, IPoolDataS> OnDeactivateSinglePoolElement = (_, _) => { };

    /// <summary>With it a free view is one that is not activated; without it, one whose object is inactive.</summary>
    public bool useCanvasMode { get; init; } = true;

    /// <summary>Distance added before spawned list.</summary>
    public float contentTopPadding { get; set; }

    /// <summary>The room between two rows, which each row's slot holds below the row itself.</summary>
    public float RowGap { get; init; }

    public float SideMargin { get; init; }

    public Dictionary<int, PoolElementData> Prefabs { get; } = [];

    public CustomScrollRect ScrollRect => field ??= RequireComponent<CustomScrollRect>();

    public float ContentTopPadding => contentTopPadding;

    /// <summary>Every row made so far, in the order in which they were made.</summary>
    public IReadOnlyList<PoolPrefab> GetElements => poolPrefabs ?? [];

    /// <summary>
    /// Registers the row of a kind of item, and how many rows to make at the list's next growth. A row's slot is the
    /// height of the template itself, whatever height is given.
    /// </summary>
    public void SetPoolElement(ITemplate<PoolPrefab> template, int poolSize, float poolElementHeight, int elementTypeId)
    {
        this.poolSize = poolSize;
        Prefabs[elementTypeId] = new PoolElementData(template, 0);
    }

    /// <summary>Keeps that many more items ready above and below the viewport.</summary>
    public void SetPrefabsOffset(int offset) => (offsetFirstPrefab, offsetLastPrefab) = (offset, offset);

    public void SetContentHeightOffset(float offset) => contentHeightOffset = offset;

    public void SetContentTopPadding(float padding) => contentTopPadding = padding;

    public long CountDataElements() => poolElementsData.Count;

    public int GetCursorPosition() =>
        poolElementsData.Count == 0 ? 0 : (int)Math.Floor(ScrollRect.Position.Y / poolElementHeight);

    /// <summary>How many rows the viewport holds, rounded up; before the list is first filled, rows of its first kind.</summary>
    public int GetAmountOfVisibleElementsInViewport()
    {
        var height = poolElementHeight > 0 ? poolElementHeight : Prefabs.Keys.Select(HeightOf).FirstOrDefault();
        return height > 0 ? (int)Math.Ceiling(ScrollRect.Rect.Height / height) : 0;
    }

    /// <summary>Replaces the items and shows them from the top. The callback fills a row whenever it is given an item.</summary>
    public void Setup(IEnumerable<IPoolDataS>? dataList, Action<PoolPrefab, IPoolDataS> callbackOnSpawn)
    {
        var items = dataList?.ToList();
        if (items is null or [])
        {
            Clear();
            return;
        }

        this.callbackOnSpawn = callbackOnSpawn;
        viewportHeight = ScrollRect.Rect.Height;
        HideAll();
        ScrollRect.JumpTo(new Vector2(ScrollRect.Position.X, 0));
        poolElementsData = items;
        poolElementHeight = HeightOf(items[0].ElementTypeId);
        foreach (var (index, item) in items.Index())
            item.PoolElementIndex = index;

        var shown = 0;
        for (
            ;
            shown < items.Count && poolElementHeight * shown < viewportHeight + poolElementHeight * offsetLastPrefab;
            shown++
        )
            Log.Guard(shown, SetupElement);

        (firstVisibleElementIndex, lastVisibleElementIndex) = (0, Math.Max(shown - 1, 0));
        scrollPosition = 0;
        SetContentHeight();
    }

    /// <summary>As <see cref="Setup(IEnumerable{IPoolDataS}, Action{PoolPrefab, IPoolDataS})"/>, then with that item at the top.</summary>
    public void Setup(
        IEnumerable<IPoolDataS>? dataList,
        Action<PoolPrefab, IPoolDataS> callbackOnSpawn,
        int cursorPosition
    )
    {
        Setup(dataList, callbackOnSpawn);
        MoveContent(poolElementHeight * Math.Max(Math.Min(cursorPosition, poolElementsData.Count - 1), 0));
    }

    public void SetupWithCurrentScrollPosition(
        IEnumerable<IPoolDataS>? dataList,
        Action<PoolPrefab, IPoolDataS> callbackOnSpawn
    )
    {
        var y = ScrollRect.Position.Y;
        Setup(dataList, callbackOnSpawn);
        MoveContent(y);
    }

    /// <summary>Adds items after the last; they get rows as the list is next scrolled.</summary>
    public void AppendData(IEnumerable<IPoolDataS> dataList)
    {
        if (poolElementsData.Count == 0)
        {
            Log.Error("Cannot append data if pool has not been setup!");
            return;
        }

        foreach (var item in dataList)
        {
            item.PoolElementIndex = poolElementsData.Count;
            poolElementsData.Add(item);
        }
        SetContentHeight();
    }

    /// <summary>Hides every row and leaves the scroll position as it is.</summary>
    public void ReturnAllToPool() => HideAll();

    /// <summary>Hides every row and forgets the items; the callback and the rows stay.</summary>
    public void Clear()
    {
        HideAll();
        ScrollRect.Content.Height = 0;
        poolElementsData = [];
    }

    /// <summary>Destroys every row made so far.</summary>
    public void ResetPoolElements()
    {
        if (poolPrefabs is null)
        {
            poolPrefabs = [];
            Log.Warning("Cannot reset pool elements because poll list is null");
            return;
        }

        foreach (var row in poolPrefabs)
        {
            if (useCanvasMode)
                row.Deactivate();
            row.Object.Destroy();
        }
        poolPrefabs.Clear();
        OnElementsChanged?.Invoke(poolPrefabs);
    }

    // A near-still list only stops; whatever moves the content itself brings the rows up to date afterwards.
    protected override void OnAttach() => ScrollRect.ValueChanged += _ => HandleScrollValueChanged();

    private void HandleScrollValueChanged()
    {
        if (ScrollRect.Velocity.LengthSquared() < SlowestScroll)
            ScrollRect.StopMovement();
        else
            Refresh();
    }

    private void MoveContent(float y)
    {
        ScrollRect.JumpTo(new Vector2(ScrollRect.Position.X, y));
        Refresh();
    }

    private void Refresh()
    {
        var count = poolElementsData.Count;
        if (count == 0 || poolElementHeight <= 0)
            return;

        scrollPosition = ScrollRect.Position.Y;
        var y = Math.Abs(ScrollRect.Position.Y);
        var first = Math.Clamp((int)Math.Floor(y / poolElementHeight) - offsetFirstPrefab, 0, count - 1);
        var last = Math.Clamp(
            (int)Math.Floor((y + viewportHeight) / poolElementHeight) + offsetLastPrefab,
            0,
            count - 1
        );
        var (oldFirst, oldLast) = (firstVisibleElementIndex, lastVisibleElementIndex);
        (firstVisibleElementIndex, lastVisibleElementIndex) = (first, last);

        // A jump past the whole window sets up the new window alone, not every item jumped over.
        if (last > oldLast || first > oldFirst)
        {
            for (var index = oldFirst; index < first && index <= oldLast; index++)
                ReturnElement(index);
            for (var index = Math.Max(oldLast + 1, first); index <= last; index++)
                SetupElement(index);
        }
        else if (last < oldLast || first < oldFirst)
        {
            for (var index = oldLast; index > last && index >= oldFirst; index--)
                ReturnElement(index);
            for (var index = Math.Min(oldFirst - 1, last); index >= first; index--)
                SetupElement(index);
        }
    }

    private void SetupElement(int index)
    {
        if (index < 0 || index >= poolElementsData.Count)
            return;

        if (GetElements.Any(row => row.IsShown(useCanvasMode) && row.PoolElementIndex == index))
        {
            Log.Warning($"You try to activate currently active pool element with index {index}");
            return;
        }

        var item = poolElementsData[index];
        var row = FreeElement(item.ElementTypeId);
        row.Show(useCanvasMode);
        row.SetIndex(index);
        callbackOnSpawn?.Invoke(row, item);
        OnElementsChanged?.Invoke(GetElements);
        row.Rect.AnchoredPosition = new Vector2(
            row.Rect.AnchoredPosition.X,
            -(poolElementHeight * index + contentTopPadding)
        );
    }

    private void ReturnElement(int index)
    {
        if (index < 0 || index >= poolElementsData.Count)
            return;

        foreach (var row in GetElements.Where(row => row.PoolElementIndex == index).ToList())
        {
            OnDeactivateSinglePoolElement(row, poolElementsData[index]);
            row.Hide(useCanvasMode);
        }
    }

    private PoolPrefab FreeElement(int typeId)
    {
        while (true)
        {
            if (GetElements.FirstOrDefault(row => row.TypeId == typeId && !row.IsShown(useCanvasMode)) is { } free)
                return free;
            Grow(typeId);
        }
    }

    // Each growth makes as many rows as there are, so the pool doubles.
    private void Grow(int typeId)
    {
        poolPrefabs ??= [];
        var template = Prefabs[typeId].poolElement;
        for (var made = 0; made < Math.Max(poolSize, 1); made++)
        {
            var row = template.Build().Hidden().Dock(Anchor.Top, SideMargin / Ui.Dp);
            row.Object.Name += "(Clone)";
            row.TypeId = typeId;
            row.Object.SetParent(ScrollRect.Content.Object);
            row.Hide(useCanvasMode);
            poolPrefabs.Add(row);
        }
        poolSize = poolPrefabs.Count;
    }

    /// <summary>The slot of a kind of row: its template's height, measured on a row of the pool, and the gap below it.</summary>
    private float HeightOf(int typeId)
    {
        var entry = Prefabs[typeId];
        if (entry.height > 0)
            return entry.height;

        if (!GetElements.Any(row => row.TypeId == typeId))
            Grow(typeId);
        var row = GetElements.First(row => row.TypeId == typeId);
        var height = row.GetPreferredHeight() + RowGap;
        Prefabs[typeId] = entry with { height = height };
        return height;
    }

    private void HideAll()
    {
        foreach (var row in GetElements.Where(row => row.IsShown(useCanvasMode)))
            row.Hide(useCanvasMode);
    }

    private void SetContentHeight() =>
        ScrollRect.Content.Height =
            poolElementHeight * poolElementsData.Count + contentHeightOffset + contentTopPadding;

    public readonly record struct PoolElementData(ITemplate<PoolPrefab> poolElement, float height);
}
