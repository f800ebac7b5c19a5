/*
 * Builds the shop item of one ticket: its picture, name and a button that carries the price.
 * UpdateContent may be called again on the same item and replaces what it showed. A tap raises
 * OnClick with the item and the ticket set last.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Popups.Shop;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>One travel ticket on sale, its price coloured by whether the player can pay it.</summary>
public sealed class TicketOfferPrefab : View
{
    public static readonly Template<TicketOfferPrefab> Template = new(
        "TicketOffer",
        offer =>
            Ui.Column(
                    Ui.Area().Named("TicketContent").Height(64).As(out offer.ticketContent),
                    Ui.Label(TextStyle.Caption with { Lines = 1, Shrinks = true }).Centered().As(out offer.ticketName),
                    Ui.Button(null, Role.Well).Small().Named("BuyTicketButton").As(out offer.buyButton)
                )
                .Gap(6)
                .Pad(Ui.Gap)
                .On(Role.Well, 12, 0.6f)
    );

    /// <summary>
    /// UpdateContent reads both colours as it runs, so a changed value shows only after the next
    /// call.
    /// </summary>
    public string priceNormalColor = Role.Text;
    public string priceCantAffordColor = Role.Negative;

    private SceneObject ticketContent = null!;
    private Label ticketName = null!;
    private TextButton buyButton = null!;
    private Ticket? _ticket;

    public event Action<TicketOfferPrefab, Ticket>? OnClick;

    private Label priceText => buyButton.Label;

    public void UpdateContent(Ticket ticket, long playerCoins)
    {
        _ticket = ticket;
        priceText.Text = $"<sprite=0> {ticket.CoinPrice:n0}";
        // Having exactly the price is enough: 500 coins for a ticket of 500 keep the normal
        // colour, 499 do not.
        priceText.SetTextColor(playerCoins < ticket.CoinPrice ? priceCantAffordColor : priceNormalColor);
        ticketName.Text = TicketPurchaseConfirmationPopup.NameOf(ticket.TicketKind);
        // The old picture goes first, or a second UpdateContent would add the new one beside it. A
        // ticket without a prefab leaves the area empty.
        ticketContent.DestroyChildren();
        ticket.TicketPrefab?.Instantiate(ticketContent);
    }

    public void ClearOnClickEventHandler() => OnClick = null;

    protected override void OnEnable()
    {
        buyButton.Clicked += HandleOnBuyClick;
        WhenDeactivated(() => buyButton.Clicked -= HandleOnBuyClick);
    }

    private void HandleOnBuyClick()
    {
        // Nothing is raised until UpdateContent has set a ticket.
        if (_ticket is { } ticket)
            OnClick?.Invoke(this, ticket);
    }
}
