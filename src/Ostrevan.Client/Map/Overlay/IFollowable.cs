namespace Ostrevan.Client.Map.Overlay;

/// <summary>A piece of UI that stays over a point of the globe.</summary>
public interface IFollowable
{
    double Lat { get; }
    double Lon { get; }
    UiRect UIElementRectTransform { get; }
}
