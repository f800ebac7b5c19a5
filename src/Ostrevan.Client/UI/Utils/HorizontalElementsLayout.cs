namespace Ostrevan.Client.UI.Utils;

/// <summary>A row of equally wide slots, each to be filled by its owner.</summary>
public sealed class HorizontalElementsLayout(int elementsInRow, float preferredElementHeight) : Component
{
    public UiRect? GetElement(int index)
    {
        if (Object.Children.ElementAtOrDefault(index) is { } element)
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

    protected override void OnAttach()
    {
        if (elementsInRow < 1)
            Log.Error($"Elements in row value cannot be smaller than 1 but now it's {elementsInRow} ");
        this.With(new RowLayout())
            .Gap(Ui.Gap)
            .Holding(
                Enumerable
                    .Range(0, Math.Max(elementsInRow, 1))
                    .Select(index => new SceneObject($"Element{index}").Grow().Height(preferredElementHeight))
            );
    }
}
