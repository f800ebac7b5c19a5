/*
 * Keeps a fixed set of slots in a row and hands them out by index. The slots are made once, either
 * in Awake or by an earlier GetElement, whichever comes first; the check for an empty list keeps
 * them from being made twice. Owners fill the slot they get, and ClearElements empties and hides
 * the slots for reuse without dropping them.
 */
namespace Ostrevan.Client.UI.Utils;

/// <summary>A row of equally wide slots, each to be filled by its owner. The slots are made when the row wakes.</summary>
public sealed class HorizontalElementsLayout : Component
{
    private readonly List<UiRect> _spawnedElements = [];

    /// <summary>
    /// Read only when the slots are made, as is PreferredElementHeight, so set both before the row
    /// wakes or GetElement is first called.
    /// </summary>
    public long ElementsInRow { get; set; } = 1;

    /// <summary>In dp; 0 lets each slot take its content's height.</summary>
    public float PreferredElementHeight { get; set; }

    /// <summary>
    /// Shows the slot as well as returning it, since ClearElements may have hidden it. With three
    /// slots, index 2 gives the last one; -1 and 3 log an error and give null.
    /// </summary>
    public UiRect? GetElement(int index)
    {
        if (_spawnedElements.Count == 0)
            CreateAllElements();
        if (index < 0)
        {
            Log.Error("Cannot get element of index lower than 0");
            return null;
        }
        if (index < _spawnedElements.Count)
        {
            _spawnedElements[index].Object.IsActive = true;
            return _spawnedElements[index];
        }

        Log.Error(
            $"To get element of index: {index} you need to first increase ElementsInRow value. Elements count is: {_spawnedElements.Count}"
        );
        return null;
    }

    public void ClearElements()
    {
        foreach (var element in _spawnedElements)
        {
            element.Object.DestroyChildren();
            element.Object.IsActive = false;
        }
    }

    protected override void Awake()
    {
        if (_spawnedElements.Count == 0)
            CreateAllElements();
    }

    private void CreateAllElements()
    {
        // At least one slot is made, so the list can't stay empty and the layout is added only
        // once.
        if (ElementsInRow < 1)
        {
            Log.Error($"Elements in row value cannot be smaller than 1 but now it's {ElementsInRow} ");
            ElementsInRow = 1;
        }
        this.With(new RowLayout()).Gap(Ui.Gap).AlignItems(Align.Stretch);
        for (var index = 0; index < ElementsInRow; index++)
            CreateElement().Object.Name = $"Element{index}";
    }

    private UiRect CreateElement()
    {
        // Each slot grows by the same measure, which shares the row's width out evenly.
        var element = new SceneObject("Element").With(new ColumnLayout()).Grow().Object;
        if (PreferredElementHeight > 0)
            element.Height(PreferredElementHeight);
        element.SetParent(Object);
        _spawnedElements.Add(element.Rect);
        return element.Rect;
    }
}
