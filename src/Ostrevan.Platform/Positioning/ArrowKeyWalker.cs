/*
 * Polls the arrow keys each frame and, at most once every 0.2 seconds, works out a new latitude
 * and longitude and passes them to the device's MoveTo.
 */
using Ostrevan.Engine.Input;

namespace Ostrevan.Platform.Positioning;

/// <summary>Moves the device a step at a time while an arrow key is held and nothing is being typed.</summary>
internal sealed class ArrowKeyWalker(DesktopLocation device) : Component
{
    private const double StepMetres = 130;
    private const double StepSeconds = 0.2;
    private const double MetresPerDegree = 111_195;
    private const double FarthestLatitude = 85;

    private double _nextStep;

    protected override void Awake() => Object.SurvivesSceneLoad = true;

    protected override void Update()
    {
        var (north, east) = (Axis(Key.Up, Key.Down), Axis(Key.Right, Key.Left));
        if ((north, east) == (0, 0) || InputState.Current.Focus is not null || Time.Seconds < _nextStep)
            return;

        _nextStep = Time.Seconds + StepSeconds;
        // About 0.00117 degrees of latitude, from 130 / 111,195.
        const double step = StepMetres / MetresPerDegree;
        var latitude = Math.Clamp(device.Position.Latitude + north * step, -FarthestLatitude, FarthestLatitude);
        // Degrees of longitude shrink with the cosine of the latitude: at 60° the cosine is 0.5,
        // so the step doubles. The clamp above keeps the divisor well away from zero at the poles.
        var longitude = device.Position.Longitude + east * step / Math.Cos(double.DegreesToRadians(latitude));
        // Wraps across the date line: 180.5 becomes -179.5.
        device.MoveTo(latitude, Math.IEEERemainder(longitude, 360));
    }

    /// <summary>
    /// Opposite keys held together cancel out to 0.
    /// </summary>
    private static int Axis(Key plus, Key minus) =>
        (InputState.Current.IsKeyHeld(plus) ? 1 : 0) - (InputState.Current.IsKeyHeld(minus) ? 1 : 0);
}
