/*
 * Sends the agent on a journey and shortens it by a rewarded video or a ticket. A point confirmed
 * on the map goes to HandleOnLocationConfirmed, which orders the move, reads the status again and
 * stores the result in _travel and CurrentPAState for ActivateView. HandleOnSpeedUp splits the
 * rest: the video path claims with the token in _adInfo, while the ticket path runs through a
 * chain of popups. A claim or ticket that succeeds ends in a refresh, so the new arrival comes
 * from the server and is not worked out here. Popup handlers are attached on opening and removed
 * on closing.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Agents;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Screens.Shop;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

public sealed partial class PropertyAgentViewPagerTab
{
    private const string SpeedUpPlacement = IronSourceService.AGENT_SPEED_UP_PLACEMENT;
    /// <summary>
    /// The unit of this radius makes the computed distance come out in metres.
    /// </summary>
    private const double EarthRadiusMetres = 6.371e6;

    /// <summary>
    /// Set while a rewarded video is being opened or watched, so that further presses are ignored.
    /// </summary>
    private bool _isOpeningAd;

    private static IUserProfileService Profile => Service<IUserProfileService>();

    /// <summary>The great-circle distance in metres.</summary>
    public static double CalculateTravelDistance(double lat1, double lon1, double lat2, double lon2)
    {
        // The coordinates arrive in degrees, but Math's trigonometric functions take radians.
        const double radians = Math.PI / 180;
        var (dLat, dLon) = ((lat2 - lat1) * radians, (lon2 - lon1) * radians);
        // The haversine term, from 0 for the same point to 1 for opposite ones. Two points on the
        // equator one degree apart give about 0.0000762, and so a distance of about 111,195
        // metres.
        var a =
            Math.Pow(Math.Sin(dLat / 2), 2)
            + Math.Cos(lat1 * radians) * Math.Cos(lat2 * radians) * Math.Pow(Math.Sin(dLon / 2), 2);
        return EarthRadiusMetres * 2 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1 - a));
    }

    /// <summary>
    /// The word serves twice: as the type sent with the request and as the start of the event name,
    /// so Gold is tracked as gold_ticket_used. Changing it changes both.
    /// </summary>
    public static string TicketType(TicketKind kind) =>
        kind switch
        {
            TicketKind.Gold => "gold",
            TicketKind.Silver => "silver",
            TicketKind.Bronze => "bronze",
            _ => "",
        };

    private async Task HandleOnLocationConfirmed(GeoPoint destination)
    {
        var cts = Cts;
        var moved = await AgentService
            .MovePropertyAgent(destination.Latitude, destination.Longitude, SelectedSlot, cts)
            .Wanted(cts);
        if (moved.HandleFailureWithoutContent())
        {
            // After a refused move the refresh brings back the state the server holds, in place of
            // the choice made on the map.
            swipeRefresh.RefreshProgrammatically();
            return;
        }

        await Wait.Milliseconds(100, cts.Token);
        var status = await AgentService.GetPropertyAgentStatus(cts).Wanted(cts);

        // An answer without a body says nothing of where the agents are: the refresh asks again.
        if (status.HandleFailure() || status.Content is not { } content)
        {
            swipeRefresh.RefreshProgrammatically();
            return;
        }

        Agents = content.Agents;
        // Selected now reads from the new list, so this is the journey just begun, or null if the
        // status does not show one yet.
        _travel = Selected?.Travel;
        // An accepted move that is not yet under way waits in RELOCATION_CONFIRMATION, for which
        // ActivateView shows the map but passes it no travel data.
        CurrentPAState =
            Selected?.State == PropertyAgentState.IN_TRAVEL ? PAState.TRAVELING : PAState.RELOCATION_CONFIRMATION;
        // Fetched before the map is shown, since ActivateView passes on the time of the next
        // possible claim.
        await UpdateAdInfo();
        ActivateView(PAViewType.MAP);
        // Without a journey there is nothing to report, so the event is skipped and a refresh asks
        // for the status once more.
        if (_travel is not { } travel)
        {
            swipeRefresh.RefreshProgrammatically();
            return;
        }

        Track.Event(
            "agent_move",
            [
                .. Ends(travel),
                ("start_time", travel.DepartureDateTime),
                ("travel_duration", (travel.ArrivalDateTime - travel.DepartureDateTime) * 1000),
                (
                    "travel_distance",
                    CalculateTravelDistance(
                        travel.Origin.Latitude,
                        travel.Origin.Longitude,
                        travel.Destination.Latitude,
                        travel.Destination.Longitude
                    )
                ),
                ("player_id", Profile.ID),
            ]
        );
    }

    /// <summary>
    /// Shared by the move and ticket events so that both name the two ends alike: end is the
    /// destination, start the origin.
    /// </summary>
    private static (string, object?)[] Ends(Travel travel) =>
        [
            ("lat_end", travel.Destination.Latitude),
            ("lon_end", travel.Destination.Longitude),
            ("lat_start", travel.Origin.Latitude),
            ("lon_start", travel.Origin.Longitude),
        ];

    private void HandleOnSpeedUp(SpeedUpType type)
    {
        // Only the video path is guarded by the flag; the ticket path opens a popup on each call.
        if (type == SpeedUpType.TICKET)
            ShowTicketSpeedUp();
        else if (!_isOpeningAd)
            SpeedUpByVideo().Forget();
    }

    // Whatever became of the video, the panel is read again, so that its button can be pressed once more.
    private async Task SpeedUpByVideo()
    {
        // Set before the first await, so a second press already finds it true.
        _isOpeningAd = true;
        var video = await WatchRewardedVideo(SpeedUpPlacement);
        _isOpeningAd = false;
        // A claim needs both a finished video and a token from UpdateAdInfo; if either is missing,
        // the tab is only refreshed.
        if (video.IsWatched && _adInfo is { } adInfo)
            await ClaimVideo(adInfo);
        else
            swipeRefresh.RefreshProgrammatically();
    }

    private async Task ClaimVideo(MovePropertyAgentAdInfo adInfo)
    {
        try
        {
            var claim = await AgentService.ClaimMoveAgentVideoAdReward(adInfo.Token, SelectedSlot, ViewRequests.Untied);
            await Wait.Milliseconds(500);
            if (claim.HandleFailureWithoutContent())
            {
                // 409 is HTTP's Conflict status, logged here as an outdated token. While the agent
                // travels, the refresh runs UpdateAdInfo and so fetches a new one.
                if (claim.StatusCode == 409)
                {
                    Log.Error("Ads token outdated");
                    swipeRefresh.RefreshProgrammatically();
                }
                return;
            }

            Track.Event("agent_move_city", ("city_change_source", "ad"));
            swipeRefresh.RefreshProgrammatically();
        }
        catch (Exception exception)
        {
            // Prefers the inner exception's message, since the outer one may be only a wrapper.
            Log.Error(
                "Caught an exception in request to claim property agent move ad reward: "
                    + (exception.InnerException ?? exception).Message
            );
        }
    }

    private void ShowTicketSpeedUp()
    {
        // The handlers are attached only if the queue returns the expected popup; anything else
        // ends the offer.
        if (
            Popups.EnqueuePopup(PopupIdentifier.TravelPickTicket, new TravelPickTicketPopup.Payload())
            is not TravelPickTicketPopup pick
        )
            return;

        pick.OnNotEnoughCoins += NotEnoughCoins;
        pick.OnUseTicket += Use;
        pick.OnBuyTicket += Buy;
        // The handlers are named local functions because -= needs an equal delegate; a lambda
        // written out a second time would not match and would stay attached.
        pick.WhenClosed(() =>
        {
            pick.OnNotEnoughCoins -= NotEnoughCoins;
            pick.OnUseTicket -= Use;
            pick.OnBuyTicket -= Buy;
        });

        void NotEnoughCoins() => OfferTheBank(pick);
        void Use(Ticket? ticket) => ConfirmTicket(pick, ticket);
        void Buy(Ticket ticket) => BuyTicket(pick, ticket);
    }

    private void OfferTheBank(TravelPickTicketPopup pick)
    {
        // The picker closes before the next popup is queued, here and in ConfirmTicket. BuyTicket
        // leaves it open, because the picker shows the outcome of the purchase.
        pick.ClosePopup();
        if (
            Popups.EnqueuePopup(PopupIdentifier.TravelBankForwarding, new TravelBankForwardingPopup.Payload())
            is not TravelBankForwardingPopup forwarding
        )
            return;

        forwarding.OnPositiveButtonClick += GoToBank;
        forwarding.WhenClosed(() => forwarding.OnPositiveButtonClick -= GoToBank);

        void GoToBank()
        {
            // Closed before the shop opens, which also detaches this handler.
            forwarding.ClosePopup();
            Screens.OpenScreen(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.Bank));
        }
    }

    private void ConfirmTicket(TravelPickTicketPopup pick, Ticket? ticket)
    {
        pick.ClosePopup();
        if (
            Popups.EnqueuePopup(
                PopupIdentifier.TravelTicketUseConfirmation,
                new TravelTicketSpeedUpConfirmationPopup.Payload(ticket)
            )
            is not TravelTicketSpeedUpConfirmationPopup confirmation
        )
            return;

        confirmation.OnNegativeButtonClick += confirmation.ClosePopup;
        confirmation.OnPositiveButtonClick += Confirmed;
        confirmation.WhenClosed(() =>
        {
            confirmation.OnNegativeButtonClick -= confirmation.ClosePopup;
            confirmation.OnPositiveButtonClick -= Confirmed;
            // Runs however the popup was closed. A null ticket has no kind to make clickable
            // again.
            if (ticket is not null)
                pick.SetClickable(ticket.TicketKind);
        });

        void Confirmed()
        {
            // Without a ticket, the positive button does no more than close the popup.
            confirmation.ClosePopup();
            if (ticket is not null)
                UseTicket(ticket).Forget();
        }
    }

    private async Task UseTicket(Ticket ticket)
    {
        var type = TicketType(ticket.TicketKind);
        var used = await AgentService.UseTicket(type, SelectedSlot, ViewRequests.Untied);
        // A refused ticket is neither tracked nor followed by a refresh.
        if (used.HandleFailureWithoutContent())
            return;

        // The casts to object? give both pairs the type that the event's parameters take.
        var player = (("player_id", (object?)Profile.ID), ("player_level", (object?)Profile.PlayerLevel?.Level));
        if (_travel is { } travel)
            Track.Event(
                $"{type}_ticket_used",
                [
                    .. Ends(travel),
                    ("travel_duration", (travel.ArrivalDateTime - travel.DepartureDateTime) * 1000),
                    player.Item1,
                    player.Item2,
                ]
            );
        else
        {
            // The ticket has already been used at this point, so the event is still sent, only
            // without the journey's fields.
            Log.Error("Travel is null cannot send some parameters in ticket_used event.");
            Track.Event($"{type}_ticket_used", player.Item1, player.Item2);
        }
        swipeRefresh.RefreshProgrammatically();
    }

    private void BuyTicket(TravelPickTicketPopup pick, Ticket ticket) =>
        ShowTicketPurchaseConfirmationPopup(
            ticket,
            isConfirmed =>
            {
                // A purchase updates the picker when its answer arrives; a refusal by the player
                // resets it at once.
                if (isConfirmed)
                    Purchase(pick, ticket).Forget();
                else
                {
                    pick.UpdateContent(null).Forget();
                    pick.SetClickable(ticket.TicketKind);
                }
            },
            () => pick.SetClickable(ticket.TicketKind)
        );

    /// <summary>Asks the shop's question; a button reaches <paramref name="onClose"/> first, then <paramref name="onResult"/>.</summary>
    private void ShowTicketPurchaseConfirmationPopup(Ticket ticket, Action<bool> onResult, Action onClose)
    {
        if (
            Popups.EnqueuePopup(
                PopupIdentifier.TicketPurchaseConfirmation,
                new TicketPurchaseConfirmationPopup.Payload(ticket)
            )
            is not TicketPurchaseConfirmationPopup popup
        )
            return;

        popup.OnNegativeButtonClick += Declined;
        popup.OnPositiveButtonClick += Accepted;
        popup.WhenClosed(() =>
        {
            popup.OnNegativeButtonClick -= Declined;
            popup.OnPositiveButtonClick -= Accepted;
            // Also runs when the popup closes without a button, in which case onResult is not
            // called. Whatever must happen on every closing belongs in onClose.
            onClose();
        });

        void Declined() => Answer(false);
        void Accepted() => Answer(true);
        void Answer(bool isConfirmed)
        {
            popup.ClosePopup();
            onResult(isConfirmed);
        }
    }

    private async Task Purchase(TravelPickTicketPopup pick, Ticket ticket)
    {
        // Buying is bound to the tab's current token source, unlike using a ticket, which is sent
        // with ViewRequests.Untied.
        var cts = Cts;
        var bought = await AgentService.BuyTicket(ticket.TicketKind, cts).Wanted(cts);

        // The general error popup is switched off because ShowRefusal below tells the player;
        // otherwise two messages could appear for one refusal.
        if (!bought.HandleFailureWithoutContent(displayErrorPopup: false))
            pick.UpdateContent(ticket).Forget();
        else
            Popups.ShowRefusal(bought, BuyTicketErrorCode.NotEnoughCoins, disableAllPopupsOnRefill: true);
    }
}
