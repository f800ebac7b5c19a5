namespace Ostrevan.Client.UI.Utils;

/// <summary>A row of equally wide slots, each to be filled by its owner. The slots are made when the row wakes.</summary>
public sealed class HorizontalElementsLayout : Component
{
    private bool _hasElements;

    public long ElementsInRow { get; set; } = 1;

    /// <summary>In dp; 0 lets each slot take its content's height.</summary>
    public float PreferredElementHeight { get; set; }

    public UiRect? GetElement(int index)
    {
        MakeElements();
        if (index >= 0 && Object.Children.ElementAtOrDefault(index) is { } element)
        {
            element.IsActive = true;
            return element.Rect;
        }

        Log.Error(
            index < 0
                ? "Cannot get element of index lower than 0"
                : $"To get element of index: {index} you need to first increase ElementsInRow value. Elements count is: {Object.Children.Count}"
        );
        return null;
    }

    public void ClearElements()
    {
        foreach (var element in Object.Children)
            element.Hidden().DestroyChildren();
    }

    protected override void Awake() => MakeElements();

    private void MakeElements()
    {
        if (_hasElements)
            return;

        _hasElements = true;
        if (ElementsInRow < 1)
        {
            Log.Error($"Elements in row value cannot be smaller than 1 but now it's {ElementsInRow} ");
            ElementsInRow = 1;
        }
        this.With(new RowLayout())
            .Gap(Ui.Gap)
            .AlignItems(Align.Stretch)
            .Holding(Enumerable.Range(0, (int)ElementsInRow).Select(Element));
    }

    private SceneObject Element(int index)
    {
        var element = new SceneObject($"Element{index}").With(new ColumnLayout()).Grow().Object;
        return PreferredElementHeight > 0 ? element.Height(PreferredElementHeight) : element;
    }
}
