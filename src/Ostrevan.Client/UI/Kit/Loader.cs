namespace Ostrevan.Client.UI.Kit;

/// <summary>Turns for as long as it is shown.</summary>
public class Loader : Component
{
    /// <summary>Clockwise.</summary>
    protected virtual float DegreesPerSecond => 400;

    protected override void Update() => Rect.Rotation = (Rect.Rotation - DegreesPerSecond * Time.Delta) % 360;
}
