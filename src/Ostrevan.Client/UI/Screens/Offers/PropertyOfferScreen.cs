/*
 * Shows one received offer with its venue and sends the player's answer to it. OnEnter takes the
 * payload and starts the refresh; RefreshUI then loads the balance, taxes, holding and venue,
 * draws the venue and fills the sheet and the details. Accept and reject pass through a confirming
 * popup and a counteroffer arrives already confirmed by the sheet; all of them end in Answer,
 * which sends, records and returns to the mailbox. The handlers read Offer from the held payload
 * and depend on the fields that RefreshUI sets.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>
/// One offer that another player sent about a venue: a buyer's offer for the player's shares, to accept, reject or
/// counter, or a seller's counteroffer to the player's own offer, to accept or reject.
/// </summary>
public sealed partial class PropertyOfferScreen()
    : VenueScreen<PropertyOfferScreen.Payload>(ScreenIdentifier.PropertyOffer)
{
    /// <summary>
    /// Null until RefreshUI has loaded the venue. Venue hides that null from the compiler, so read
    /// it only after a load; Deal reads this field directly and copes with null.
    /// </summary>
    private Property? _property;
    /// <summary>
    /// Null when the player owns no part of the venue. Holding then supplies a portfolio entry
    /// without shares, so its readers need no null check.
    /// </summary>
    private PortfolioProperty? _holding;
    private TaxConfig? _taxConfig;

    /// <param name="PreviousScreenPayload">The mailbox's own, to return to it as it was.</param>
    public sealed class Payload(IPropertyOffer propertyOffer, object? previousScreenPayload = null) : IScreenPayload
    {
        /// <summary>
        /// A missing offer fails here, when the payload is made, so code that holds a payload can
        /// count on its offer.
        /// </summary>
        public IPropertyOffer PropertyOffer { get; } =
            propertyOffer ?? throw new ArgumentNullException(nameof(propertyOffer));
        /// <summary>
        /// Held as a plain object; GoBackToMailbox uses it only if it is a mailbox payload.
        /// </summary>
        public object? PreviousScreenPayload => previousScreenPayload;
    }

    protected override Property Venue => _property!;
    protected override PortfolioProperty Holding => _holding ?? PortfolioProperty.WithoutShares(Venue);

    private static IOffersService Offers => Service<IOffersService>();
    /// <summary>
    /// Needs a payload to be held: with Data null this throws.
    /// </summary>
    private IPropertyOffer Offer => Data!.PropertyOffer;

    /// <summary>The map shows the offer's venue, opens at once and comes back without a payload, so the one held stays.</summary>
    protected override IMapProperty MapProperty => Venue;
    protected override IScreenPayload? PayloadAfterMap => null;
    protected override ScreenTransition MapTransition => ScreenTransition.None;

    /// <summary>
    /// The toolbar handlers are named methods so that the same ones can be removed on deactivation.
    /// Without that removal each new activation would add them again, and one tap would act several
    /// times.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        toolbar.OnPinButtonClick += MapFrame_OnBackgroundClick;
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
            toolbar.OnPinButtonClick -= MapFrame_OnBackgroundClick;
        });
        KeyboardLift.Follow(this, WhileShown);
    }

    private void HandleToolbarBackButtonClick(object? sender, EventArgs args) => OnBackButtonPress();

    /// <summary>
    /// Clears before the screen comes in, so the last offer's figures and enabled buttons are not
    /// seen on the next one.
    /// </summary>
    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
    }

    /// <summary>
    /// Loads only when TakePayload returns true. The refresh is not awaited, so entering ends
    /// before the data is there.
    /// </summary>
    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (TakePayload(payload, ScreenTransition.None))
            Refresh().Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        mapFrame.ReleaseMapInstance();
        ClearUI();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        GoBackToMailbox();
    }

    /// <summary>
    /// Leaves the sheet hidden with its answers disabled; ShowAnswers undoes both once an offer has
    /// loaded.
    /// </summary>
    protected override void ClearUI()
    {
        offerDetailsController.Clear();
        bottomSheet.Clear();
        // Has to be done here as well: the sheet's Clear disables the counteroffer button but
        // leaves accept and reject as they were.
        bottomSheet.SetAcceptButtonInteractable(false);
        bottomSheet.SetRejectButtonInteractable(false);
        bottomSheet.SetActive(false);
        sharesFrameObject.Clear();
        propertySpecialBackground.SetActive(false);
        base.ClearUI();
    }

    /// <summary>
    /// Every early return leaves IsPopulated unset by this run. The order matters: the venue is
    /// stored and drawn before the offer's type is checked, so an unsupported offer still shows its
    /// venue, without answers.
    /// </summary>
    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        var venueId = Offer.PropertyID;
        // All four requests are started before the first await, so they can run side by side
        // instead of one after another.
        var asked = (
            Balance: Profile.GetPlayerBalance(cts),
            Taxes: Offers.GetTaxConfig(cts),
            Holding: Service<IPortfolioService>().GetPortfolioSingleProperty(venueId, cts),
            Venue: Service<IPropertiesService>().GetProperty(venueId, cts)
        );
        var (balance, taxes, holding, venue) = (
            await asked.Balance,
            await asked.Taxes,
            await asked.Holding,
            await asked.Venue.Wanted(cts)
        );
        // The checks stop at the first failure, so one failure is handled even if several requests
        // failed. A null balance counts as a failure too, because null != false is true.
        if (
            taxes.HandleFailure()
            || holding.HandleFailure()
            || venue.HandleFailure()
            || balance?.HandleFailure() != false
        )
            return;

        _taxConfig = taxes.Content;
        // A response can succeed and still carry no venue; nothing can be drawn without one, so
        // the player is told and the load ends.
        if (venue.Content is not { } property)
        {
            Log.Error("Cannot get property details");
            Popups.ShowInfo(Texts.Get("cannot.get.property.details"));
            return;
        }

        _property = property;
        // A holding of 0 percent is passed on as null, the same as no holding at all, so the stake
        // card stays hidden for it.
        ShowVenue(property, holding.Content is { OwnedPrecentage: > 0 } owned ? owned : null);
        if (Offer is not ReceivedOffer offer)
        {
            Popups.ShowInfo(Texts.Get("offers.unsupported.offer.type"));
            return;
        }

        ShowAnswers(offer);
        // The other player's row is put together from the offer itself, so its share count is the
        // number offered for, not everything that player owns.
        offerDetailsController.UpdateContent(
            offer,
            new PropertyOwner(
                offer.ContractorID,
                offer.ContractorName,
                offer.SharesAmount,
                offer.Avatar,
                offer.ContractorFrameID,
                isOfferLocked: false,
                offer.SellerLevel
            ),
            property,
            _taxConfig
        );
        IsPopulated = true;
    }

    /// <summary>
    /// With a holding, the card is drawn from the portfolio entry, so the venue's icon and
    /// description are first copied onto it. Without one, the card is drawn from the venue and has
    /// no suitcase icon.
    /// </summary>
    private void ShowVenue(Property property, PortfolioProperty? holding)
    {
        _holding = holding;
        sharesFrameObject.SetActive(holding is not null);
        if (holding is not null)
        {
            (holding.PropertyIcon, holding.Description) = (property.PropertyIcon, property.Description);
            propertyInfoCard.UpdateContent(holding, showSuitcaseIcon: true);
            sharesFrameObject.Show(holding);
        }
        else
            propertyInfoCard.UpdateContent(property, showSuitcaseIcon: false);
        ShowBackground(property);
    }

    /// <summary>
    /// The sheet is told OfferValue + 1, the least a counteroffer may ask, and takes 1 off again
    /// for its label: an offer of 5,000 gives a minimum of 5,001 and a label of 5,000.
    /// </summary>
    private void ShowAnswers(ReceivedOffer offer)
    {
        bottomSheet.SetActive(true);
        bottomSheet.SetAcceptButtonInteractable(true);
        bottomSheet.SetRejectButtonInteractable(true);
        if (offer is PropertyCounteroffer)
        {
            // Must come before UpdateContent, since Clear sets the minimum to 0 and blanks the
            // value label. It does not touch whether accept and reject can be pressed, so the two
            // calls above hold.
            bottomSheet.Clear();
            bottomSheet.UpdateContent(offer.OfferValue + 1, isCounterOffer: true);
            toolbar.SetTitle(Texts.Get("marketplace.offer.counter"));
        }
        else
        {
            bottomSheet.OrText.SetActive(true);
            toolbar.SetTitle(Texts.Get("offer"));
            bottomSheet.UpdateContent(offer.OfferValue + 1, isCounterOffer: false);
        }
    }

    /// <summary>
    /// The offer's type is checked when the player confirms, not when the popup opens. A buyer's
    /// offer is identified by buyer and venue, a counteroffer by seller and venue; any other type
    /// sends nothing.
    /// </summary>
    private void HandleAcceptOfferButtonClick() =>
        Popups.ShowConfirm(
            Texts.Get("property.offer.are.you.sure.accept.title"),
            AboutOffer("property.offer.are.you.sure.accept"),
            () =>
                (
                    Offer switch
                    {
                        PropertyOffer offer => Answer(
                            bottomSheet.SetAcceptButtonInteractable,
                            cts => Offers.AcceptOffer(offer.BuyerID, offer.PropertyID, cts),
                            "p2p_accept_offer",
                            "offer.accepted",
                            $"accepting an offer of buyer {offer.BuyerID} for venue {offer.PropertyID}",
                            [
                                .. Deal(offer.OfferValue),
                                ("buyer_id", offer.BuyerID),
                                ("seller_id", offer.SellerID),
                                ("market_value", offer.MarketValue),
                            ]
                        ),
                        PropertyCounteroffer counter => Answer(
                            bottomSheet.SetAcceptButtonInteractable,
                            cts => Offers.AcceptCounteroffer(counter.SellerID, counter.PropertyID, cts),
                            "p2p_accept_counter_offer",
                            "counteroffer.accepted",
                            $"accepting a counteroffer of seller {counter.SellerID} for venue {counter.PropertyID}",
                            Deal(counter.OfferValue)
                        ),
                        _ => Task.CompletedTask,
                    }
                ).Forget()
        );

    /// <summary>
    /// Follows the same path as accepting, but holds the reject button and reports the basic deal
    /// for both types.
    /// </summary>
    private void HandleRejectOfferButtonClick() =>
        Popups.ShowConfirm(
            Texts.Get("property.offer.are.you.sure.reject.title"),
            AboutOffer("property.offer.are.you.sure.reject"),
            () =>
                (
                    Offer switch
                    {
                        PropertyOffer offer => Answer(
                            bottomSheet.SetRejectButtonInteractable,
                            cts => Offers.RejectOffer(offer.BuyerID, offer.PropertyID, cts),
                            "p2p_reject_offer",
                            "offer.rejected",
                            $"rejecting an offer of buyer {offer.BuyerID} for venue {offer.PropertyID}",
                            Deal(offer.OfferValue)
                        ),
                        PropertyCounteroffer counter => Answer(
                            bottomSheet.SetRejectButtonInteractable,
                            cts => Offers.RejectCounteroffer(counter.SellerID, counter.PropertyID, cts),
                            "p2p_reject_counter_offer",
                            "counteroffer.rejected",
                            $"rejecting a counteroffer of seller {counter.SellerID} for venue {counter.PropertyID}",
                            Deal(counter.OfferValue)
                        ),
                        _ => Task.CompletedTask,
                    }
                ).Forget()
        );

    /// <summary>
    /// Only a buyer's offer can be countered; for a seller's counteroffer this returns without
    /// sending, in line with the sheet, which disables the button then.
    /// </summary>
    private async Task HandleCounterofferConfirmClick(long cash)
    {
        if (Offer is not PropertyOffer offer)
            return;

        // Deal gets the new amount, not the offer's own, so the event reports what the player
        // asks. The fee is read just for that event and is null without a tax config.
        await Answer(
            bottomSheet.SetCounterofferButtonInteractable,
            cts => Offers.MakeCounteroffer(offer.BuyerID, offer.PropertyID, cash, cts),
            "p2p_make_counter_offer",
            "counteroffer.sent",
            $"making counteroffer for buyer {offer.BuyerID} for venue {offer.PropertyID} for {Numbers.Cash(cash)}",
            [("coins_spent", _taxConfig?.CounterofferFeeCoins), .. Deal(cash)]
        );
    }

    /// <summary>
    /// Fills the popup's text with the product name first and the cash second, so a translated text
    /// must keep that numbering. An offer that is not an IOffer has no name to give.
    /// </summary>
    private string AboutOffer(string key) =>
        Texts.Format(
            key,
            $"<b>{Markup.Literal((Offer as IOffer)?.ProductName)}</b>",
            $"<b>{Numbers.Cash(Offer.OfferValue)}</b>"
        );

    /// <summary>What every answer's analytics event says of the deal: the cash asked, the shares and the venue.</summary>
    private (string Name, object? Value)[] Deal(long cash) =>
        [
            ("cash_asking_price", cash),
            ("shares", Offer.SharesAmount),
            ("venue_id", Offer.PropertyID),
            ("lat", _property?.Latitude),
            ("lon", _property?.Longitude),
        ];

    /// <summary>Sends one answer with its button held, and on success tells it and goes back to the mailbox.</summary>
    private async Task Answer<TError>(
        Action<bool> setButtonInteractable,
        Func<CancellationTokenSource, Task<HttpResponse<TError>>> send,
        string analyticsEvent,
        string toastKey,
        string activity,
        (string Name, object? Value)[] parameters
    )
        where TError : struct, Enum
    {
        // Held while the request runs, so a second press of the same button cannot send the answer
        // twice.
        setButtonInteractable(false);
        // The doubled braces survive interpolation as a plain {0}, which is left for Logged to
        // fill.
        var result = await send(Cts).Logged(null, $"Caught an exception while {activity}: {{0}}");
        // Released before the result is checked, so the player can try again after a failure.
        setButtonInteractable(true);
        // A null result or a failed one ends here: no event, no toast, and the screen stays open
        // on the offer.
        if (result is null || result.HandleFailureWithoutContent())
            return;

        Track.Event(analyticsEvent, parameters);
        // Opening the mailbox clears the toasts that a screen leaves behind: this one tells what became of the
        // answer, so it stays for the mailbox.
        Toasts.ShowBottom(Texts.Get(toastKey), shouldBeDeleted: false);
        GoBackToMailbox();
    }

    /// <summary>
    /// Prefers the payload the mailbox was left with. If that is null or of another type, a new one
    /// is made that carries this screen's own payload, which may itself be null.
    /// </summary>
    private void GoBackToMailbox() =>
        Screens.SlideBackTo(
            ScreenIdentifier.Mailbox,
            Data?.PreviousScreenPayload as MailboxScreen.Payload ?? new MailboxScreen.Payload(1, Data)
        );
}
