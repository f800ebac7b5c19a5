/*
 * Draws the tutorial's pin with the layout and filling that it shares with other venues, but
 * higher up and with a click message that its payload may replace.
 */
namespace Ostrevan.Client.Map.Markers;

/// <summary>The tutorial's pin, which stands above all others.</summary>
public sealed class OnboardingMarker : VenueMarker<OnboardingMarker.Payload>
{
    private const float Lift = 100;

    public static readonly Template<OnboardingMarker> Template = new(
        nameof(OnboardingMarker),
        marker => marker.Layout()
    );

    /// <summary>
    /// The lift is added to the height that is passed in, so callers give it without the lift: 5
    /// goes on as 105.
    /// </summary>
    public override void SetPositionY(float positionY) => base.SetPositionY(positionY + Lift);

    protected override void Show(Payload payload)
    {
        base.Show(payload);
        // A null or empty message leaves the key as it stands, including one set by an earlier
        // payload.
        if (!string.IsNullOrEmpty(payload.MarkerClickMessage))
            ClickMessageTranslationKey = payload.MarkerClickMessage;
    }

    public sealed record Payload(
        IMapProperty Property,
        bool Highlight = false,
        bool IsInPortfolio = false,
        bool IsShareLocked = false,
        string? MarkerClickMessage = null
    ) : SimpleMarker.Payload(Property, Highlight, IsInPortfolio, IsShareLocked);
}
