namespace Ostrevan.Client.Map.Overlay;

/// <summary>Keeps many pieces of UI each over its own point of the globe.</summary>
public sealed class UIListFollowWorldPosition : WorldFollower
{
    private readonly List<IFollowable> _elements = [];

    /// <summary>Refuses an element at the very point of one that it already has.</summary>
    public void AddToFollowableList(IFollowable followable)
    {
        if (_elements.Exists(known => known.Lat == followable.Lat && known.Lon == followable.Lon))
            return;

        _elements.Add(followable);
        AnchorAtOrigin(followable.UIElementRectTransform);
    }

    public void RemoveFromFollowableList(IFollowable followable) => _elements.Remove(followable);

    protected override void LateUpdate()
    {
        foreach (var element in _elements)
        {
            var rect = element.UIElementRectTransform;
            if (rect.Object.IsActiveInHierarchy && CanvasPointOf(new(element.Lat, element.Lon)) is { } position)
                rect.AnchoredPosition = position;
        }
    }
}
