/*
 * Lets the player offer cash for part of one shareholder's holding. OnEnter takes the payload and
 * starts RefreshUI, which gathers the fee, VIP state and balance before it fills the offer
 * controller. The controller reports a confirmation to HandleOnOfferConfirmation, which asks the
 * player, and only a yes starts MakeOffer. The fee fields set by the refresh are read again in the
 * question and in the check of what the player can afford.
 */
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>Offers cash for some of the shares that one other shareholder holds in a venue.</summary>
public sealed partial class MakeAnOfferScreenCanvas()
    : VenueScreen<MakeAnOfferScreenCanvas.Payload>(ScreenIdentifier.MakeAnOffer)
{
    /// <summary>Shows a running event's background picture in place of the map, and the card's event fields.</summary>
    private const bool DisplayEventObjects = true;

    /// <summary>
    /// Null until a refresh has answered; OfferFee reads as 0 meanwhile.
    /// </summary>
    private TaxConfig? _taxConfig;
    private Valuation? _valuation;
    private bool _isFreeMakingOffers;
    /// <summary>
    /// Starts out completed so that the first offer passes the check for a running request.
    /// </summary>
    private Task makeOfferRequest = Task.CompletedTask;

    /// <summary>
    /// Valid only while a payload is held, as is Holding; OnEnter stops before using either when
    /// none could be taken.
    /// </summary>
    protected override Property Venue => Data!.GetProperty;
    protected override PortfolioProperty Holding => Data!.GetPortfolio;

    /// <summary>The venue comes with the payload, so its map opens while the rest still loads.</summary>
    protected override bool CanOpenMap => Data is not null;

    /// <summary>The map comes back here without a payload; the one held stays.</summary>
    protected override IScreenPayload? PayloadAfterMap => null;

    private static IOffersService Offers => Service<IOffersService>();
    private long OfferFee => _taxConfig?.OfferFeeCoins ?? 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The token ends with the screen's showing, which removes the keyboard handler; each
        // activation therefore follows the keyboard anew.
        KeyboardLift.Follow(this, WhileShown);
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (!TakePayload(payload, ScreenTransition.None))
            return;

        // A continent venue takes no offers, so the controller and the seller's card are hidden
        // before the refresh starts; the rest of the page still loads.
        var isContinent = IsContinentVenue(Venue);
        offerController.SetActive(!isContinent);
        makingOfferToPanel.SetActive(!isContinent);
        Refresh().Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        mapFrame.ReleaseMapInstance();
    }

    public override void OnBackButtonPress() =>
        Screens.SlideBackTo(Data?.ScreenToGoBackTo ?? ScreenIdentifier.Dashboard);

    protected override void ClearUI()
    {
        offerController.Clear();
        base.ClearUI();
        ownerListElement.Clear();
        propertyValueText.Text = "";
        propertySpecialBackground.SetActive(false);
        // Writes the zero value explicitly, so that figures of the last venue do not linger.
        ShowValueOfChosenShares(new OfferChoice(0, 0));
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        ShowValueOfChosenShares(new OfferChoice(0, 0));
        var vip = Service<IVIPService>();
        // All four calls are made while the tuple is built, before the first await, so the
        // requests overlap instead of running one after another.
        var asked = (
            Taxes: Offers.GetTaxConfig(cts),
            Status: vip.GetVIPStatus(cts),
            Config: vip.GetVIPConfig(cts),
            Balance: Profile.GetPlayerBalance(cts)
        );
        var (taxes, status, config) = (await asked.Taxes, await asked.Status, await asked.Config);
        // The balance is judged as it comes, so its popup stands before those of the other answers.
        var balance = await asked.Balance.Wanted(cts);
        // No answer and a failed answer both count as no balance, and stop the refresh further
        // down.
        var isBalanceSet = balance is not null && !balance.HandleFailure();
        _taxConfig = taxes.Content;
        // A first version of the card, drawn before the failure checks so that the venue shows
        // even if one of them ends the refresh.
        propertyInfoCard.UpdateContent(
            Holding,
            showSuitcaseIcon: Holding.OwnedPrecentage > 0,
            showSpecialEventFields: false
        );
        // The checks stop at the first failure, so of taxes, status and configuration only the
        // earliest failing one is handled.
        if (taxes.HandleFailure() || status.HandleFailure() || config.HandleFailure() || !isBalanceSet)
            return;

        _isFreeMakingOffers = WaivesOfferFee(status.Content, config.Content);
        await DownloadMissingIcon(Holding, cts);
        var owner = Data!.GetOwner;
        _valuation = Venue.Valuation;
        propertyValueText.Text = Numbers.Cash(_valuation?.TotalValuation);
        ownerListElement.UpdateContent(owner, Venue, highlight: false, hideAllOfferIcon: true);
        var isOwned = Holding.OwnedPrecentage > 0;
        // Changes the payload's holding itself, so that its card shows the same icon and
        // description as the venue.
        if (isOwned)
            (Holding.PropertyIcon, Holding.Description) = (Venue.PropertyIcon, Venue.Description);
        propertyInfoCard.UpdateContent(isOwned ? Holding : Venue, showSuitcaseIcon: isOwned, DisplayEventObjects);
        ShowBackground(Holding, pictured: Venue);
        // Comes after the fee and the waiver are known, as both are passed on. A venue without a
        // valuation is given as 0.
        offerController.UpdateContent(Holding, owner, _valuation?.TotalValuation ?? 0, OfferFee, _isFreeMakingOffers);
        // Down to the shareholder and the value of the chosen shares, which would otherwise lie behind the offer's
        // sheet on a short screen; the map above them gives way first, the venue's value last.
        page.VerticalNormalizedPosition = 0;
        // Set last, so a refresh that returned early does not mark the screen as filled.
        IsPopulated = true;
    }

    /// <summary>A tier that the configuration does not know waives nothing.</summary>
    private static bool WaivesOfferFee(VIPStatus? status, VIPConfig? config) =>
        status is { IsVipActive: true, Tier: not VipTier.Null }
        && config?.Tiers.GetValueOrDefault(status.Tier) is { FreeOffers.Enabled: true };

    private void ShowValueOfChosenShares(OfferChoice choice)
    {
        // Shows at most two decimals and no trailing zeros: 12.50 becomes 12.5 and 3.00 becomes 3.
        valueOfPercentsLabel.Text = Texts.Format("property.value.of.x.shares", $"{choice.Percentage:0.##}");
        valueOfPercents.Text = Numbers.Cash(choice.MarketValue);
    }

    private void HandleOnOfferConfirmation(OfferControllerOfferConfirmationClickEventArgs offer)
    {
        // One offer at a time: a second confirmation is turned away until the running request has
        // finished, whatever its outcome.
        if (!makeOfferRequest.IsCompleted)
        {
            Log.Warning("Currently waiting for results of make offer request, cannot trigger another one.");
            return;
        }

        // The cash field starts at nothing, and an offer of nothing is no offer.
        if (offer.CashValue < 1)
        {
            Popups.ShowInfo(Texts.Get("make.offer.type.cash"));
            return;
        }

        // The venue's name passes through Markup.Literal because the question is rich text, where
        // tags within a name would otherwise count as formatting.
        var question = Texts.Format(
            "do.you.want.to.make.offer.for.x.shares.of.x.for.x",
            $"<b>{offer.SharesPercentage:0.##}%</b>",
            $"<b>{Markup.Literal(Venue.PropertyName)}</b>",
            $"<b>{Numbers.Cash(offer.CashValue)}</b>"
        );
        // The cost line appears only when a fee will really be due, neither waived nor zero.
        if (!_isFreeMakingOffers && OfferFee > 0)
            question += $"\n*<size=42>{Texts.Format("making.offer.costs.x", $"{OfferFee}<sprite=0>")}</size>";
        // Stores the task that the check at the top looks at. The cancellation source is read when
        // the player agrees, not when the question opens.
        Popups.ShowQuestion(
            question,
            Texts.Get("make.offer"),
            () => (makeOfferRequest = MakeOffer(offer, Cts)).Forget()
        );
    }

    private async Task MakeOffer(OfferControllerOfferConfirmationClickEventArgs offer, CancellationTokenSource cts)
    {
        // Judges the cash and the fee together before anything is sent; a waived fee counts as 0.
        if (!Popups.CheckIfCanAfford(offer.CashValue, _isFreeMakingOffers ? 0 : OfferFee))
            return;

        // The server is sent whole shares: 12.5 percent of 1000 shares is 125. Halves go to the
        // even number, so 2.5 percent of 100 shares gives 2, and 3.5 percent gives 4.
        var shares = (long)
            Math.Round(offer.SharesPercentage * Venue.CountOfSharesIn100Percent / 100, MidpointRounding.ToEven);
        var result = await Offers
            .MakeOffer(offer.PropertyShareholder.ID, Venue.ID, shares, offer.CashValue, cts)
            .Logged(null, "Caught an exception while making offer: {0}");
        // An exception has been logged by now and leaves no result, so there is neither success
        // nor refusal to show.
        if (result is null)
            return;

        // The standard error popup is switched off because ShowRefusal below presents the failure,
        // with separate codes for too few coins and too little cash.
        if (!result.HandleFailureWithoutContent(displayErrorPopup: false))
        {
            TrackOffer(offer.CashValue, shares);
            // Read now rather than on closing, so that a payload changed in between cannot alter
            // where the player lands.
            var target = Data?.ScreenToGoBackTo ?? ScreenIdentifier.Dashboard;
            Popups.ShowInfo(Texts.Get("made.offer.popup.info"))?.OnClose += (_, _) => Screens.SlideBackTo(target);
        }
        else
            Popups.ShowRefusal(
                result,
                MakeOfferErrorCode.NotEnoughCoins,
                MakeOfferErrorCode.NotEnoughCash,
                () => Profile.GetPlayerBalance(Cts).Forget()
            );
    }

    /// <summary>
    /// The origin is derived from the return screen: Owners is reported as "portfolio", while a
    /// screen not listed, or no payload at all, is reported as "unknown".
    /// </summary>
    private void TrackOffer(long cash, long shares) =>
        Track.Event(
            "p2p_make_offer",
            [
                ("coins_spent", OfferFee),
                ("cash_asking_price", cash),
                ("shares", shares),
                .. Track.About(Venue),
                (
                    "made_from_screen",
                    Data?.ScreenToGoBackTo switch
                    {
                        ScreenIdentifier.BuyPropertiesViewShareholders => "nearby",
                        ScreenIdentifier.Owners => "portfolio",
                        ScreenIdentifier.LeaderboardsPlayerPortfolio => "leaderboard",
                        _ => "unknown",
                    }
                ),
            ]
        );
}
