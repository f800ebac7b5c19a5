/*
 * Runs the popup from loading to closing. Setup starts Refresh, which loads the holding and the
 * inventory, closes the popup if there is no pending paperwork, and otherwise fills the countdown,
 * the certificates and the video button. A certificate or a video sets _wasShortened and goes
 * through Refresh again, so the new end time comes from the service and is not worked out here.
 * Paying coins ends the paperwork at once and leads to Finish, which reports and closes. Listeners
 * learn of the outcome through the events, which carry the holding in _property.
 */
using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Popups.Money;

namespace Ostrevan.Client.UI.Popups.Portfolio;

/// <summary>Ends a holding's paperwork for coins, or shortens it with a certificate or a video.</summary>
public sealed partial class ShortenPaperworkPopup : Popup<ShortenPaperworkPopup.Payload>
{
    private const string FailureKey = "failed.to.show.shorten.paperwork.popup";

    /// <summary>
    /// The holding as last loaded, null until a Refresh has got one; FinishForCoins checks for
    /// that.
    /// </summary>
    private PortfolioProperty? _property;
    private InventoryItem? _selectedCertificate;
    /// <summary>
    /// Set by UseCertificate and Claim before they call Refresh, and cleared only on closing. It
    /// lets Refresh tell a reload after a shortening from the first load.
    /// </summary>
    private bool _wasShortened;

    public sealed record Payload(string PropertyId);

    /// <summary>
    /// Raised when a refresh finds nothing pending, when the countdown runs out and when coins end
    /// the paperwork. It can come twice in one opening, as when the countdown ends while a coin
    /// order is under way.
    /// </summary>
    public event EventHandler<PortfolioProperty?>? OnPaperworkTimeFinished;

    /// <summary>Raised on closing, after a certificate or a video was used.</summary>
    public event EventHandler<PortfolioProperty?>? OnPaperworkShortened;

    /// <summary>
    /// Raised while the popup stays open, each time a certificate or a video has brought the end forward, so that a
    /// countdown behind the popup can follow the one on it.
    /// </summary>
    public event EventHandler<PortfolioProperty>? OnPaperworkEndMoved;

    private string VenueID => Data!.PropertyId;

    /// <summary>
    /// Requests are cancelled before listeners run. Clearing the flag keeps a second close from
    /// raising OnPaperworkShortened again.
    /// </summary>
    public override void ClosePopup()
    {
        CancelRequests();
        if (_wasShortened)
            OnPaperworkShortened?.Invoke(this, _property);
        _wasShortened = false;
        base.ClosePopup();
    }

    protected override void Setup(Payload payload) => Refresh().Forget();

    protected override void OnInvalidPayload() => CloseWithInfo(Texts.Get(FailureKey));

    /// <summary>
    /// More than a test: a state other than CanAfford or NoCoins also tells the player that the
    /// balance is unknown, and counts as not affordable. Needs a holding with PaperworkDetails.
    /// </summary>
    private bool CanAfford(PortfolioProperty property)
    {
        var state = Service<IUserProfileService>()
            .CheckIfCanAfford(0, property.PaperworkDetails!.InstantFinishCoinsCost);
        if (state is not (IUserProfileService.CanAffordState.CanAfford or IUserProfileService.CanAffordState.NoCoins))
            Popups.ShowBalanceUnknown();
        return state == IUserProfileService.CanAffordState.CanAfford;
    }

    private async Task Refresh()
    {
        var cts = Cts;
        ShowLoading(true);
        ShowConfirmation(false);
        // Both requests start before either is awaited, so they run side by side. Only the holding
        // is essential: without an inventory the certificate list is just empty.
        var asked = (
            Holding: Service<IPortfolioService>().GetPortfolioSingleProperty(VenueID, cts: ViewRequests.Untied),
            Inventory: Service<IInventoryService>().GetInventory(cts)
        );
        var holding = await asked.Holding;
        var inventory = await asked.Inventory.Wanted(cts);

        if (holding is not { HasNoErrors: true, Content: { } property })
        {
            ClosePopup();
            Popups.ShowInfo($"{Texts.Get(FailureKey)}\n{Texts.Get("cannot.get.details.of.property")}");
            return;
        }

        _property = property;
        // Missing details count as finished too. If a certificate used up the remaining time,
        // listeners get OnPaperworkTimeFinished here and then OnPaperworkShortened from
        // ClosePopup, both with the holding just loaded.
        if (property.PaperworkDetails is not { IsPending: true })
        {
            ReportFinished();
            Log.Info($"Paperwork is already finished: {property.PaperworkDetails?.PaperworkFinishTime.ToLocalTime()}");
            ClosePopup();
            return;
        }

        ShowPaperwork(property);
        if (_wasShortened)
            OnPaperworkEndMoved?.Invoke(this, property);
        ShowCertificates(inventory.Content?.FindAll(item => item.Type == InventoryItemType.Certificates) ?? []);
        // Awaited while the loading mark still shows, so the video button is settled before the
        // panel appears. RenewVideoToken logs its own failure, so the panel is shown all the same.
        await RenewVideoToken(cts);
        ShowLoading(false);
    }

    private void ShowPaperwork(PortfolioProperty property)
    {
        var paperwork = property.PaperworkDetails!;
        // Undoes ShowFinished, in case the countdown ran out before this refresh brought a holding
        // that is still pending.
        options.Interactable = true;
        timer.Setup(paperwork.PaperworkFinishTime);
        progress.Setup(paperwork.PurchaseDateTime, paperwork.PaperworkInitialFinishTime, paperwork.PaperworkFinishTime);
        finishButton.Text =
            $"{Texts.Get("instant.finish")}\n<size=40><sprite=0></size>{paperwork.InstantFinishCoinsCost:n0}";
        // The question names the price that the button shows.
        finishQuestion.Text = Texts.Format(
            "shorten.paperwork.confirm.question",
            $"{paperwork.InstantFinishCoinsCost:n0}<sprite=0>"
        );
        finishButton.Interactable = CanAfford(property);
    }

    private void ShowCertificates(List<InventoryItem> items)
    {
        // Each refresh builds the row anew; without this, the elements of the last one would stay
        // beside the new ones.
        certificates.DestroyChildren();
        foreach (var item in items)
            PaperworkCertificateElement
                .Template.Instantiate(certificates)
                .Set(element => element.OnClick += Select)
                .Setup(item);
        noCertificatesText.SetActive(items.Count == 0);
        certificatesPane.SetActive(items.Count > 0);
        Select(null);
    }

    /// <summary>
    /// Null clears the choice: the button goes off, the slider previews a cut of zero and no
    /// certificate stays highlighted.
    /// </summary>
    private void Select(InventoryItem? certificate)
    {
        _selectedCertificate = certificate;
        useButton.Interactable = certificate is not null;
        progress.SetShortenPaperworkTime(certificate?.ItemDetails.Duration ?? TimeSpan.Zero);
        foreach (var element in certificates.GetComponentsInChildren<PaperworkCertificateElement>())
            element.SetHighlighted(element.CertificateId == certificate?.Id);
    }

    private async Task UseCertificate()
    {
        if (_selectedCertificate?.Id is not { } certificateId)
        {
            useButton.Interactable = false;
            Log.Error("No certificate selected");
            return;
        }

        Track.Event("use_paperwork_certificate", ("venueId", VenueID), ("paperwork_certificate_type", certificateId));
        ShowLoading(true);
        // The id was copied out above, so the selection can be cleared before the request and the
        // same certificate is not left ready for another use.
        Select(null);
        var used = await Service<IInventoryService>().UseCertificate(certificateId, VenueID, cts: ViewRequests.Untied);
        if (used.HasNoErrors)
        {
            Log.Info("Success");
            _wasShortened = true;
            // Refresh takes the loading mark away itself, or closes the popup; the failure branch
            // has to do it on its own.
            await Refresh();
        }
        else
        {
            Log.Error("Failed");
            ShowLoading(false);
            // The panel alone would not tell the player that the certificate was not used.
            used.HandleFailureWithoutContent();
        }
    }

    private async Task FinishForCoins()
    {
        if (_property is not { } property)
        {
            Log.Error("Cannot finish paperwork of a NULL property!");
            return;
        }

        try
        {
            // The loading mark takes the button away, so that a second tap cannot order it twice.
            ShowLoading(true);
            // Null means that no order was sent because CanAfford said no; it is told apart below
            // from an order that the service refused.
            var result = CanAfford(property)
                ? await Service<IPortfolioService>().FinishPaperwork(property.VenueID, Cts)
                : null;
            if (IsDestroyed)
                return;

            ShowLoading(false);
            if (result is null)
                Popups.ShowNotEnoughCoins();
            else if (!result.HandleFailure(displayErrorPopup: false))
            {
                // A success without a true Content still finishes and closes the popup, but is not
                // counted as a purchase.
                if (result.Content)
                    TrackInstantConstruction(property);
                Finish();
            }
            else
                Popups.ShowRefusal(result, FinishPaperworkErrorCode.NotEnoughCoins);
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while finishing paperwork for asset ID {property.VenueID}: {exception}");
            ClosePopup();
            Popups.ShowInfo(Texts.Get("unknown.error.while.finishing.paperwork"));
        }
    }

    /// <summary>
    /// Uses the holding loaded before the order, so the coins reported are the price that the
    /// button showed.
    /// </summary>
    private static void TrackInstantConstruction(PortfolioProperty property) =>
        Track.Event(
            "instant_construction",
            [
                ("coins_spent", property.PaperworkDetails!.InstantFinishCoinsCost),
                ("shares", property.OwnedPrecentage),
                .. Track.About(property),
            ]
        );

    private void ReportFinished() => OnPaperworkTimeFinished?.Invoke(this, _property);

    /// <summary>
    /// The popup stays open when the countdown ends, but says that the paperwork is done and takes back the ways to
    /// shorten it: there is nothing left to shorten.
    /// </summary>
    private void ShowFinished()
    {
        timer.TimerText.Text = Texts.Get("paperwork.finished");
        ShowConfirmation(false);
        options.Interactable = false;
        finishButton.Interactable = videoButton.Interactable = useButton.Interactable = false;
        ReportFinished();
    }

    private void Finish()
    {
        ReportFinished();
        ClosePopup();
    }

    private void ShowLoading(bool isLoading)
    {
        // The faded panel stays active at alpha 0, so it must also stop taking rays, or its unseen
        // buttons could still be tapped.
        loadingMark.SetActive(isLoading);
        (panel.Alpha, panel.BlocksRays) = (isLoading ? 0 : 1, !isLoading);
    }

    private void ShowConfirmation(bool isAsking) =>
        (confirmationPane.IsActive, choicePane.IsActive) = (isAsking, !isAsking);
}
