/*
 * Runs a holding's paperwork countdown and opens the popup that shortens it. UpdateContent sets
 * the holding, button and timer; after that, the timer's end or the popup's events are passed on
 * to the owning cell. The popup can outlive the cell's current holding, so its handlers work with
 * the holding captured when it was opened.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Popups.Portfolio;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>A cell's paperwork countdown, with the button that opens the ways to shorten it.</summary>
public partial class PendingPaperworkController : View
{
    public event EventHandler<PortfolioProperty>? OnPaperworkTimeFinished;
    public event EventHandler<PortfolioProperty>? OnPaperworkShortened;

    public PortfolioProperty? PortfolioProperty { get; private set; }

    public void UpdateContent(PortfolioProperty portfolioProperty, bool showPaperworkWithoutButtons)
    {
        PortfolioProperty = portfolioProperty;
        // Without paperwork details only the property changes; the button and timer keep their
        // earlier state.
        if (portfolioProperty.PaperworkDetails is not { } paperwork)
            return;

        if (showsPrice)
            shortenPaperworkButton.Text = $"<sprite=0>{paperwork.InstantFinishCoinsCost}";
        shortenPaperworkButton.SetActive(!showPaperworkWithoutButtons);
        // Undoes HandleTimeUp, which disables the button when a countdown ends.
        shortenPaperworkButton.Interactable = true;
        timeLeftText.Setup(paperwork.PaperworkFinishTime);
    }

    private void HandleTimeUp()
    {
        timeLeftText.TimerText.Text = Texts.Get("global.finishing");
        shortenPaperworkButton.Interactable = false;
        OnPaperworkTimeFinished?.Invoke(this, PortfolioProperty!);
    }

    private void OpenShortening()
    {
        // Captured because PortfolioProperty may point to another holding by the time the popup
        // answers.
        var holding = PortfolioProperty!;
        if (
            Popups.EnqueuePopup(PopupIdentifier.ShortenPaperwork, new ShortenPaperworkPopup.Payload(holding.VenueID))
            is ShortenPaperworkPopup popup
        )
        {
            // If the popup sends no updated holding, the captured one stands in, so listeners
            // still get a value.
            popup.OnPaperworkShortened += (sender, shortened) =>
                OnPaperworkShortened?.Invoke(sender, shortened ?? holding);
            // The row is brought up to date when the popup closes; until then only its countdown follows.
            popup.OnPaperworkEndMoved += (_, moved) =>
            {
                // Moves the timer only while this widget still shows the same holding.
                if (PortfolioProperty?.ID == moved.ID && moved.PaperworkDetails is { } paperwork)
                    timeLeftText.Setup(paperwork.PaperworkFinishTime);
            };
            popup.OnPaperworkTimeFinished += (_, _) => OnPaperworkTimeFinished?.Invoke(this, holding);
        }
        // Sent even when the call above returns no ShortenPaperworkPopup.
        Track.Event("shorten_paperwork", ("venue_id", holding.VenueID));
    }
}
