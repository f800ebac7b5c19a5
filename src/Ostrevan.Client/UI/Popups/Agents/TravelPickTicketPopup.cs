/*
 * Setup starts UpdateContent, which loads tickets and balance behind a spinner and then fills the
 * three cards. A tap on a card goes through HandleOnTicketClick, which picks the ticket, drops the
 * pick, or asks the opener to sell one or to deal with missing coins. The use button hands
 * _pickedTicket to the opener. The opener can call UpdateContent again to reload, with a ticket to
 * select afterwards.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Tickets;
using static Ostrevan.Client.UI.Widgets.Tickets.TicketElement;

namespace Ostrevan.Client.UI.Popups.Agents;

/// <summary>Picks a ticket to shorten the journey with, or one to buy. Its opener uses and buys.</summary>
public sealed partial class TravelPickTicketPopup : Popup<TravelPickTicketPopup.Payload>
{
    private const float FadeInSeconds = 0.4f;
    private const float ScaleInSeconds = 0.2f;
    private const float ScaleInFrom = 0.5f;

    /// <summary>
    /// Tapping the selected card leaves this value in place; the use button is disabled instead,
    /// which keeps the old pick from being sent.
    /// </summary>
    private Ticket? _pickedTicket;
    private List<Ticket> _tickets = [];

    public event Action? OnNotEnoughCoins;
    public event Action<Ticket?>? OnUseTicket;
    public event Action<Ticket>? OnBuyTicket;

    private TicketElement[] Cards => [ticketElementBronze, ticketElementSilver, ticketElementGold];
    /// <summary>
    /// Read anew at each use; a balance not yet known counts as 0 coins.
    /// </summary>
    private static long Coins => Service<IUserProfileService>().BalanceObservable.Value?.Coins ?? 0;

    /// <summary>
    /// Reloads everything and, if a ticket is given, selects it once the cards hold the new data.
    /// </summary>
    public async Task UpdateContent(Ticket? ticketToSelect)
    {
        content.SetActive(false);
        loader.SetActive(true);
        contentFade.Alpha = 0;
        useButton.Interactable = false;
        var cts = Cts;
        // Both requests are started before either is awaited, so they run side by side. The later
        // awaits only read the finished results.
        var tickets = Service<IPropertyAgentService>().GetTickets(cts);
        var balance = Service<IUserProfileService>().GetPlayerBalance(cts);
        await Task.WhenAll(tickets, balance).Wanted(cts);
        if ((await tickets).HandleFailure() || (await balance)?.HandleFailure() == true)
            return;

        // Missing content becomes an empty list, so Of finds nothing and each card is set up with
        // null.
        _tickets = (await tickets).Content ?? [];
        ticketElementBronze.Setup(Of(TicketKind.Bronze));
        ticketElementSilver.Setup(Of(TicketKind.Silver));
        ticketElementGold.Setup(Of(TicketKind.Gold));
        if (ticketToSelect is not null)
            SelectTicket(ticketToSelect);
        content.SetActive(true);
        loader.SetActive(false);
        contentFade.FadeTo(1, FadeInSeconds);
    }

    public void SelectTicket(Ticket ticket)
    {
        // All cards are cleared first, so no earlier choice stays marked beside the new one.
        foreach (var card in Cards)
            card.Select(false);
        CardOf(ticket.TicketKind).Select(true);
        (_pickedTicket, useButton.Interactable) = (ticket, true);
    }

    /// <summary>
    /// Counterpart of the Deactivate in the buying branch: lets the opener activate that card
    /// again.
    /// </summary>
    public void SetClickable(TicketKind kind) => CardOf(kind).Activate();

    protected override void Setup(Payload payload) => UpdateContent(null).Forget();

    /// <summary>
    /// Breaks the title at its first space, so "Travel tickets" would take two lines.
    /// </summary>
    protected override void Awake() => headerText.Text = Texts.Get("bank.travel.tickets").ReplaceFirst(" ", "\n");

    /// <summary>Scales in, and hears the cards and its buttons while it shows.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        // Set before the animation, so each showing grows from half size to full.
        contentFade.Rect.Scale = new(ScaleInFrom);
        contentFade.ScaleTo(1, ScaleInSeconds);
        foreach (var card in Cards)
            card.OnClick += HandleOnTicketClick;
        useButton.Clicked += UsePicked;
        infoButton.Clicked += ShowTooltip;
        tooltipDeactivateButton.Clicked += HideTooltip;
        WhenDeactivated(() =>
        {
            foreach (var card in Cards)
                card.OnClick -= HandleOnTicketClick;
            useButton.Clicked -= UsePicked;
            infoButton.Clicked -= ShowTooltip;
            tooltipDeactivateButton.Clicked -= HideTooltip;
        });
    }

    /// <summary>
    /// Clears the marks, so a selection does not carry over to the next showing.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var card in Cards)
            card.Select(false);
    }

    private Ticket? Of(TicketKind kind) => _tickets.Find(ticket => ticket.TicketKind == kind);

    /// <summary>
    /// Any kind other than gold or silver falls to the bronze card.
    /// </summary>
    private TicketElement CardOf(TicketKind kind) =>
        kind switch
        {
            TicketKind.Gold => ticketElementGold,
            TicketKind.Silver => ticketElementSilver,
            _ => ticketElementBronze,
        };

    private void HandleOnTicketClick(TicketElement card, TicketElementState state)
    {
        if (state == TicketElementState.SELECTED)
        {
            card.Select(false);
            useButton.Interactable = false;
            return;
        }

        // Runs for every tap on a card that is not selected, even one that leads to a purchase or
        // has no ticket.
        foreach (var each in Cards)
            each.Select(false);
        if (card.Ticket is not { } ticket)
            return;

        // A card in any other state is treated as one to buy. At a price of 150, 120 coins raise
        // OnNotEnoughCoins, while exactly 150 are enough to go on.
        if (state == TicketElementState.AVAILABLE)
        {
            card.Select(true);
            (useButton.Interactable, _pickedTicket) = (true, ticket);
        }
        else if (Coins < ticket.CoinPrice)
            OnNotEnoughCoins?.Invoke();
        else
        {
            // Deactivated before the event, so the card is already out of use when the opener
            // starts buying.
            card.Deactivate();
            OnBuyTicket?.Invoke(ticket);
        }
    }

    private void UsePicked() => OnUseTicket?.Invoke(_pickedTicket);

    /// <summary>
    /// Writes the lines from the tickets loaded last. A kind without a ticket gives an empty line:
    /// with gold and bronze only, a blank line stands between them.
    /// </summary>
    private void ShowTooltip()
    {
        string Line(TicketKind kind, string key) =>
            Of(kind) is { } ticket
                ? $"{Texts.Get(key)} - {DateAndTime.MinutesAsHoursAndMinutes(ticket.TimeReductionMinutes)} {Texts.Get("property.agent.travel.speed.up")}"
                : "";
        tooltipText.Text = string.Join(
            "\n",
            Line(TicketKind.Gold, "property.agent.gold.tickets"),
            Line(TicketKind.Silver, "property.agent.silver.tickets"),
            Line(TicketKind.Bronze, "property.agent.bronze.tickets")
        );
        tooltipRT.SetActive(true);
        tooltipDeactivateButton.SetActive(true);
    }

    private void HideTooltip()
    {
        tooltipRT.SetActive(false);
        tooltipDeactivateButton.SetActive(false);
    }

    public sealed class Payload;
}
