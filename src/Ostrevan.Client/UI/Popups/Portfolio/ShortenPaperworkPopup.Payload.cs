/*
 * Gives the popup its input, one holding's id, and the events that pass the holding to listeners.
 */
using Ostrevan.Client.Models.Portfolio;

namespace Ostrevan.Client.UI.Popups.Portfolio;

public sealed partial class ShortenPaperworkPopup : Popup<ShortenPaperworkPopup.Payload>
{
    public sealed record Payload(string PropertyId);

    public event EventHandler<PortfolioProperty?>? OnPaperworkShortened;
    public event EventHandler<PortfolioProperty?>? OnPaperworkTimeFinished;
}
