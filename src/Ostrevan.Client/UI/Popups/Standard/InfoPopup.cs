using Ostrevan.Client.Onboarding.Overlay;

namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class InfoPopup : Popup<InfoPopup.Payload>
{
    protected override void Setup(Payload payload)
    {
        // A message, a failure's most often, may come up while the tutorial's overlay lies over the popups; it goes
        // over the overlay, or its button could not be reached.
        DpCanvasScaler.CanvasOn(Object).SortOrder = OnboardingOrwickOverlay.SortOrder + 1;
        text.Text = payload.Text ?? "";
        headerText.Text = payload.HeaderText ?? "";
    }

    public sealed class Payload(string? text, string? headerText)
    {
        public string? Text { get; } = text;
        public string? HeaderText { get; } = headerText;
    }
}
