/*
 * Shows how long a journey to a picked place would take and passes on the player's answer. Setup
 * stores the place, activates the view and fills in the time and the bonus line. While the view is
 * active, the confirm button raises OnConfirmed with the stored place and the cancel button raises
 * OnCanceled. Neither answer closes the view, so whoever listens has to call Hide.
 */
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>How long the journey to the picked place would take, with the buttons to send the agent or not.</summary>
public sealed class RelocationConfirmationView : View
{
    /// <summary>What is shown until the travel time is known; it cannot be confirmed.</summary>
    public const string UnknownTime = "-";

    public static readonly Template<RelocationConfirmationView> Template = new(
        "RelocationConfirmation",
        view =>
            Ui.Column(
                Ui.Row(
                    Ui.SoftDisc(Glyph.MapMarkerPath, Role.Brand, 44),
                    Ui.Lines(
                            Ui.Text("agent.relocation.title", TextStyle.Title),
                            Ui.Row(
                                    Ui.Text("agent.relocation.travel.time", TextStyle.Caption),
                                    Ui.Label(TextStyle.Strong).Named("TravelTimeValue").As(out view.travelTimeValueText)
                                )
                                .Gap(4),
                            Ui.Label(TextStyle.Caption)
                                .Named("TravelTimeReduction")
                                .Hidden()
                                .As(out view.travelTimeReductionText)
                        )
                        .Grow()
                ),
                Ui.Grid(
                    2,
                    Ui.QuietButton("global.cancel").Named("CancelButton").As(out view.cancelButton),
                    Ui.PositiveButton("agent.relocation.confirm").Named("ConfirmButton").As(out view.confirmButton)
                )
            )
    );

    /// <summary>
    /// The template's As(out ...) calls fill these four fields while the view is built, so they can
    /// be used only on a view made through Template.
    /// </summary>
    private Label travelTimeValueText = null!;
    private Label travelTimeReductionText = null!;
    private TextButton confirmButton = null!;
    private TextButton cancelButton = null!;
    private GeoPoint _choosenLocation;

    public event Action<GeoPoint>? OnConfirmed;
    public event Action? OnCanceled;

    public void Setup(GeoPoint choosenLocation, string timeToDisplay, float travelTimeBonus)
    {
        _choosenLocation = choosenLocation;
        SetActive(true);
        travelTimeValueText.Text = timeToDisplay;
        // The test is on the exact text: "-" locks the confirm button, and any other text unlocks
        // it.
        confirmButton.Interactable = timeToDisplay != UnknownTime;
        // Confirm switches both buttons off, so a reused view needs cancel switched on again here.
        cancelButton.Interactable = true;
        travelTimeValueText.Colored(travelTimeBonus > 0 ? Role.Text : Role.PrimaryText);
        // The reduction line appears only for a bonus above zero. With 0 it is hidden and keeps
        // its earlier text unseen.
        travelTimeReductionText.SetActive(travelTimeBonus > 0);
        if (travelTimeBonus > 0)
            travelTimeReductionText.Text = AgentsCards.TravelTimeReduction(travelTimeBonus);
    }

    public void Hide() => SetActive(false);

    protected override void OnEnable()
    {
        confirmButton.Clicked += Confirm;
        cancelButton.Clicked += Cancel;
        WhenDeactivated(() =>
        {
            confirmButton.Clicked -= Confirm;
            cancelButton.Clicked -= Cancel;
        });
    }

    // Once sent, the agent cannot be sent again from the same confirmation.
    private void Confirm()
    {
        // The lock comes before the event, so a handler that calls Setup again leaves the buttons
        // as Setup set them.
        confirmButton.Interactable = cancelButton.Interactable = false;
        OnConfirmed?.Invoke(_choosenLocation);
    }

    private void Cancel() => OnCanceled?.Invoke();
}
