using Ostrevan.Client.Services.GPS;

namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>Shows, in the label beside it, how far each fix lies from the published position.</summary>
public sealed class GpsDistanceText : View
{
    protected override void OnEnable()
    {
        if (!GameSession.Exists)
            return;

        var gps = Service<IGPSService>();
        gps.OnDistanceChanged += Show;
        WhenDeactivated(() => gps.OnDistanceChanged -= Show);
    }

    private void Show(double metres) => GetComponent<Label>()!.Text = $"Distance: {metres}m";
}
