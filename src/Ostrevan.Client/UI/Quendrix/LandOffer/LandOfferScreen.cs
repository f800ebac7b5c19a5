/*
 * Shows one land offer and sends the player's answer to it. OnWillEnter empties the screen and
 * takes the payload, and OnEnter fills it by the type of the offer. A confirmed answer goes from
 * the sheet's event through Dispatch to a flow for that type, and each flow goes through Send,
 * which holds the button during the request. Success ends with a toast and the mailbox. The kept
 * payload is the shared state: the handlers read the offer from it at the moment of the tap.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Quendrix.Lands;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.Profiles;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

/// <summary>
/// One offer between players on a land tile: another player's offer on one of the player's lands, to accept, reject or
/// counter, or an owner's counteroffer to the player's own offer, to accept or reject.
/// </summary>
public sealed partial class LandOfferScreen : LandScreenCanvas
{
    /// <summary>
    /// The last valid payload. It outlives a visit, so an entry with null or another payload type
    /// shows the same offer again.
    /// </summary>
    private Payload? _payload;

    public LandOfferBottomSheet Sheet => _bottomSheetContent;
    public LandInfoCard Card => landInfoCard;
    public PlayerDetailsLandOfferController Player => playerDetailsController;
    public OfferDetailsController Details => offerDetailsController;
    public string Title => toolbar.titleText.Text;

    private static IQuendrixOffersService Offers => Service<IQuendrixOffersService>();

    /// <summary>
    /// Attaches the handlers that belong to the active time and removes the same ones on
    /// deactivation, so repeated visits do not add them up.
    /// </summary>
    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        playerDetailsController.OnClickAvatar += HandleOnClickAvatar;
        KeyboardLift.Follow(this, WhileShown);
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
            playerDetailsController.OnClickAvatar -= HandleOnClickAvatar;
        });
    }

    /// <summary>
    /// Clears the previous offer before the screen comes in, so its texts and enabled buttons are
    /// not seen with the new one.
    /// </summary>
    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
        // Taken as the screen comes in, so that a tap before it has settled acts on the offer that is opening.
        _payload = payload as Payload ?? _payload;
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        _payload = payload as Payload ?? _payload;
        // Reached when no valid payload has ever come in: there is nothing to show, so the player
        // is sent to the dashboard with a message.
        if (_payload is null)
        {
            Screens.OpenScreen(ScreenIdentifier.Dashboard);
            Popups.ShowInfo(Texts.Format("alert.message.wrong.screen.payload", nameof(LandOfferScreen)));
            return;
        }

        // A failure while filling the screen is logged and goes no further; the screen stays open
        // with whatever was set before it.
        try
        {
            RefreshUI(_payload.LandOffer);
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while refreshing UI: {exception}");
        }
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        GoBackToMailbox();
    }

    /// <summary>
    /// Empties the cards and the sheet and disables accept and reject. They stay disabled until
    /// RefreshUI turns them on for an offer.
    /// </summary>
    public void ClearUI()
    {
        playerDetailsController.Clear();
        offerDetailsController.Clear();
        _bottomSheetContent.Clear();
        _bottomSheetContent.SetAcceptButtonInteractable(false);
        _bottomSheetContent.SetRejectButtonInteractable(false);
        landInfoCard.Clear();
    }

    /// <summary>
    /// Fills what both kinds of offer share first, then lets the type decide the title, the sheet's
    /// answers and the other player.
    /// </summary>
    private void RefreshUI(ILandOffer offer)
    {
        ShowTileOnMap(offer.Lat, offer.Lon);
        landInfoCard.UpdateContent(new LandFrameData(offer.Lat, offer.Lon, offer.LocationName), null, false);
        offerDetailsController.UpdateContent(offer);
        _bottomSheetContent.SetAcceptButtonInteractable(true);
        _bottomSheetContent.SetRejectButtonInteractable(true);
        _bottomSheetContent.SetActive(true);
        switch (offer)
        {
            case Models.Lands.LandOffer received:
                toolbar.SetTitle(Texts.Get("offer"));
                _bottomSheetContent.OrText.SetActive(true);
                // The sheet takes the lowest counteroffer, not the offer, and subtracts 1 to get
                // the offer back. An offer of 500 is passed as 501, and the sheet again names 500
                // in its confirmations. Change both sides together.
                _bottomSheetContent.UpdateContent(received.OfferValue + 1);
                playerDetailsController.UpdateContent(
                    received.BuyerName,
                    received.Avatar,
                    received.FrameID,
                    received.SellerLevel
                );
                break;
            case LandCounteroffer counter:
                toolbar.SetTitle(Texts.Get("marketplace.offer.counter"));
                // A counteroffer cannot be countered again, so the sheet gets its value directly,
                // without the added 1.
                _bottomSheetContent.ShowAnswersOnly(counter.OfferValue);
                playerDetailsController.UpdateContent(
                    counter.SellerName,
                    counter.Avatar,
                    counter.SellerFrameID,
                    counter.SellerLevel
                );
                break;
            // Any other offer type keeps the shared content and brings up a message; AnswerShown
            // does nothing for it either.
            default:
                Popups.ShowInfo(Texts.Get("alert.message.unsupported.offer.type"));
                break;
        }
    }

    /// <summary>
    /// Hands over one flow for each kind of offer; AnswerShown starts the one that fits the
    /// payload's type. The verb is used just for the log, as in "accepting an offer".
    /// </summary>
    private void HandleAcceptLandOfferButtonClick(object? sender, EventArgs e) =>
        AnswerShown("accepting", AcceptLandOffer, AcceptLandCounteroffer);

    private void HandleRejectLandOfferButtonClick(object? sender, EventArgs e) =>
        AnswerShown("rejecting", RejectLandOffer, RejectLandCounteroffer);

    /// <summary>Answers the shown offer or counteroffer the way the player tapped.</summary>
    private void AnswerShown(
        string verb,
        Func<Models.Lands.LandOffer, Task> answerOffer,
        Func<LandCounteroffer, Task> answerCounter
    ) =>
        Dispatch(
            _payload?.LandOffer switch
            {
                Models.Lands.LandOffer offer => (answerOffer(offer), $"{verb} an offer"),
                LandCounteroffer counter => (answerCounter(counter), $"{verb} a counteroffer"),
                _ => (null, ""),
            }
        );

    /// <summary>
    /// The price comes from the sheet's confirmation; whether the offer can be countered is checked
    /// inside the flow.
    /// </summary>
    private void HandleLandCounterofferConfirmClick(object? sender, long price) =>
        Dispatch((MakeLandCounteroffer(price), "making a counteroffer"));

    /// <summary>
    /// Watches a flow that has already been started: the call that builds the tuple runs it up to
    /// its first await. A null flow means there was no offer of a known type to answer.
    /// </summary>
    private static void Dispatch((Task? Flow, string Activity) flow)
    {
        if (flow.Flow is null)
            return;

        Await().Forget();

        // A local async function, so that event handlers can start the wait without becoming async
        // themselves.
        async Task Await()
        {
            // The doubled braces leave a literal {0} in the interpolated text, as a place for the
            // exception in the log message.
            await flow.Flow.Logged($"Caught an exception while {flow.Activity}: {{0}}");
        }
    }

    /// <summary>
    /// Passes no error code to ignore, so the error type is inferred from what the service call
    /// returns.
    /// </summary>
    private Task AcceptLandOffer(Models.Lands.LandOffer offer) =>
        Answer(
            offer,
            _bottomSheetContent.SetAcceptButtonInteractable,
            cts => Offers.AcceptLandOffer(offer.OfferID, cts),
            "accepting an offer",
            "alert.message.success.accept.offer",
            () =>
                AnalyticsSendEvent_AcceptLandOffer(
                    offer.OfferID,
                    offer.SellerID,
                    offer.BuyerID,
                    offer.OfferValue,
                    offer.MarketValue
                )
        );

    /// <summary>
    /// An offer that no longer exists is passed as an ignored error: Answer then returns to the
    /// mailbox with no toast and no tracking.
    /// </summary>
    private Task RejectLandOffer(Models.Lands.LandOffer offer) =>
        Answer(
            offer,
            _bottomSheetContent.SetRejectButtonInteractable,
            cts => Offers.RejectLandOffer(offer.OfferID, cts),
            "rejecting an offer",
            "alert.message.success.reject.offer",
            () => AnalyticsSendEvent_RejectLandOffer(offer.OfferID),
            RejectLandOfferErrorCode.OfferNotExist
        );

    /// <summary>
    /// Uses the same service call as accepting an offer, with the counteroffer's ID. What differs
    /// is the toast, the analytics event and the ignored error for an offer that is gone.
    /// </summary>
    private Task AcceptLandCounteroffer(LandCounteroffer counter) =>
        Answer(
            counter,
            _bottomSheetContent.SetAcceptButtonInteractable,
            cts => Offers.AcceptLandOffer(counter.OfferID, cts),
            "accepting a counteroffer",
            "alert.message.success.accept.counter.offer",
            () => AnalyticsSendEvent_AcceptLandCounteroffer(counter.OfferID),
            AcceptLandOfferErrorCode.OfferNotExist
        );

    /// <summary>
    /// Shares the service call with RejectLandOffer in the same way and has its own toast and
    /// event.
    /// </summary>
    private Task RejectLandCounteroffer(LandCounteroffer counter) =>
        Answer(
            counter,
            _bottomSheetContent.SetRejectButtonInteractable,
            cts => Offers.RejectLandOffer(counter.OfferID, cts),
            "rejecting a counteroffer",
            "alert.message.success.reject.counter.offer",
            () => AnalyticsSendEvent_RejectLandCounteroffer(counter.OfferID),
            RejectLandOfferErrorCode.OfferNotExist
        );

    /// <summary>
    /// Counters a received offer. It uses Send directly rather than Answer, because a failure has
    /// to reopen the sheet's answers instead of leaving the screen.
    /// </summary>
    private async Task MakeLandCounteroffer(long price)
    {
        // Null and a shown counteroffer both fail this pattern, so nothing is sent for them.
        if (_payload?.LandOffer is not Models.Lands.LandOffer offer)
            return;

        var result = await Send(
            offer,
            _bottomSheetContent.SetCounterofferButtonInteractable,
            cts => Offers.MakeLandCounteroffer(offer.OfferID, price, cts),
            $"making counteroffer for offer {offer.OfferID} for land row: {offer.LandRow} col: {offer.LandCol} for {Numbers.Cash(price)}"
        );
        // A null result fails the pattern too, so an answer that never came takes the failure path
        // below along with a refused one.
        if (result is { HasNoErrors: true })
        {
            AnalyticsSendEvent_MakeLandCounteroffer(offer.OfferID, price);
            Succeed("alert.message.success.make.counter.offer");
            return;
        }

        // The sheet gave up its counteroffer when the player confirmed; whatever went wrong, it answers the offer again.
        _bottomSheetContent.ReturnToOffer();
        // A screen left meanwhile has nothing to tell.
        if (result is not null && result.HandleFailureWithoutContent(displayErrorPopup: false))
            Popups.ShowRefusal(result, MakeLandCounterofferErrorCode.NotEnoughCoins);
    }

    /// <summary>
    /// Sends an accept or a reject with its button held. On success it reports and goes back to the mailbox; an offer
    /// that is gone, where the flow ignores that, goes back quietly.
    /// </summary>
    private async Task Answer<TError>(
        ILandOffer offer,
        Action<bool> setButtonInteractable,
        Func<CancellationTokenSource, Task<HttpResponse<TError>>> send,
        string activity,
        string toastKey,
        Action track,
        params TError[] ignoredErrors
    )
        where TError : struct, Enum
    {
        // The activity text names the offer and its tile, so a logged exception can be traced to
        // them.
        var result = await Send(
            offer,
            setButtonInteractable,
            send,
            $"{activity} {offer.OfferID} for land row: {offer.LandRow}, col: {offer.LandCol}"
        );
        // Ends the flow when nothing was sent or when the failure has been handled; the player
        // then stays on this screen.
        if (result is null || result.HandleFailureWithoutContent(ignoredErrors))
            return;

        // A result with errors gets this far just when its error is one of the ignored ones, so
        // the player goes back without a toast and without an event.
        if (!result.HasNoErrors)
        {
            GoBackToMailbox();
            return;
        }

        // Tracks on success alone, after the errors have been ruled out and before the screen
        // changes.
        track();
        Succeed(toastKey);
    }

    /// <summary>
    /// Sends one request for any of the answers and returns its response. The result is null when
    /// the request scope is already cancelled, so callers must check for that before reading it.
    /// </summary>
    private async Task<HttpResponse<TError>?> Send<TError>(
        ILandOffer offer,
        Action<bool> setButtonInteractable,
        Func<CancellationTokenSource, Task<HttpResponse<TError>>> send,
        string activity
    )
        where TError : struct, Enum
    {
        // A confirmation that comes after the player has left the screen would only be cut off on its way.
        if (RequestScope.IsCancellationRequested)
            return null;

        // Holds the tapped button while the request is under way, so a second tap cannot send the
        // same answer again. The caller chooses the button by passing its setter.
        setButtonInteractable(false);
        var answer = await send(Cts).Logged(null, $"Caught an exception while {activity}: {{0}}");
        // Comes before the caller looks at the answer, so after a refusal the player can try
        // again.
        setButtonInteractable(true);
        return answer;
    }

    /// <summary>
    /// The common end of a successful answer: the toast is asked for first, then the mailbox opens.
    /// </summary>
    private void Succeed(string toastKey)
    {
        Toasts.ShowBottom(Texts.Get(toastKey), shouldBeDeleted: false);
        GoBackToMailbox();
    }

    /// <summary>
    /// The single way back to the mailbox, shared by the back button, a successful answer and an
    /// offer that is gone.
    /// </summary>
    private void GoBackToMailbox() => Screens.OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(1));

    /// <summary>
    /// Opens the profile of the other side: the buyer for a received offer, the seller for a
    /// counteroffer. With no payload or another offer type there is no ID, and the tap does
    /// nothing.
    /// </summary>
    private void HandleOnClickAvatar()
    {
        var other = _payload?.LandOffer switch
        {
            Models.Lands.LandOffer offer => offer.BuyerID,
            LandCounteroffer counter => counter.SellerID,
            _ => null,
        };
        // Sends this screen's identifier and payload along, so that the profile has what is needed
        // to open this offer again.
        if (other is not null)
            Screens.SlideTo(
                ScreenIdentifier.OtherPlayerProfile,
                new OtherPlayerProfileScreen.Payload(other, ScreenIdentifier.LandOffer, _payload)
            );
    }

    /// <summary>
    /// Reports both players and both values, unlike the other events here. The offered sum goes out
    /// under the name cash_asking_price.
    /// </summary>
    private static void AnalyticsSendEvent_AcceptLandOffer(
        long transactionID,
        string sellerID,
        string buyerID,
        long price,
        long marketValue
    ) =>
        Services.Analytics.Track.Event(
            "p2p_land_accept_offer",
            ("transaction_id", transactionID),
            ("seller_id", sellerID),
            ("buyer_id", buyerID),
            ("cash_asking_price", price),
            ("market_value", marketValue)
        );

    private static void AnalyticsSendEvent_RejectLandOffer(long transactionID) =>
        Services.Analytics.Track.Event("p2p_land_reject_offer", ("transaction_id", transactionID));

    /// <summary>
    /// The transaction ID is the counteroffer's OfferID, as in the request that was just answered.
    /// </summary>
    private static void AnalyticsSendEvent_AcceptLandCounteroffer(long transactionID) =>
        Services.Analytics.Track.Event("p2p_land_accept_counter_offer", ("transaction_id", transactionID));

    private static void AnalyticsSendEvent_RejectLandCounteroffer(long transactionID) =>
        Services.Analytics.Track.Event("p2p_land_reject_counter_offer", ("transaction_id", transactionID));

    /// <summary>
    /// The asking price is the player's own counteroffer, not the value of the offer it answers.
    /// </summary>
    private static void AnalyticsSendEvent_MakeLandCounteroffer(long transactionID, long askingPrice) =>
        Services.Analytics.Track.Event(
            "p2p_land_make_counter_offer",
            ("transaction_id", transactionID),
            ("cash_asking_price", askingPrice)
        );
}
