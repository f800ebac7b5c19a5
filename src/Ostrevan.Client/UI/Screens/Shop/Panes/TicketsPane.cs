/*
 * Lays out tickets in rows of shop items and passes a tap on one to OnBuyTicket. UpdateContent
 * stores the tickets and coins, clears the rows and spawns an item for each ticket. The info
 * button opens a popup that reads the same stored tickets, so it does nothing until some have been
 * given.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>The travel tickets for coins, three to a row. A tap is handed to the host, which confirms and buys.</summary>
public sealed class TicketsPane : View
{
    public static readonly Template<TicketsPane> Template = new(
        "TicketsPane",
        pane =>
            Ui.Card(
                ShopPanes
                    .Section(
                        "shop.tickets",
                        Ui.RoundButton(Glyph.InformationOutline, Role.Brand)
                            .Named("TicketsInfoButton")
                            .As(out pane.infoButton)
                    )
                    .Margin(-4, -4, -4, 0),
                Ui.Lines().Named("Offers").Gap(Ui.Gap).As(out pane.offersWrapper)
            )
    );

    private Button infoButton = null!;
    private SceneObject offersWrapper = null!;
    private ShopRows? _rows;
    private readonly List<TicketOfferPrefab> _offers = [];
    private List<Ticket> _tickets = [];
    private long _playerCoins;

    public event Action<TicketsPane, Ticket>? OnBuyTicket;

    /// <summary>
    /// Created on first use, because offersWrapper is set only when the template builds the pane.
    /// </summary>
    private ShopRows Rows => _rows ??= new(offersWrapper);

    protected override void OnEnable()
    {
        infoButton.Clicked += HandleInfoButtonClick;
        WhenDeactivated(() => infoButton.Clicked -= HandleInfoButtonClick);
    }

    public void UpdateContent(List<Ticket>? tickets, long playerCoins)
    {
        // A null or empty list changes nothing: the offers already on show stay, as do the stored
        // tickets and coins.
        if (tickets is not { Count: > 0 })
            return;

        (_tickets, _playerCoins) = (tickets, playerCoins);
        ClearUI();
        SpawnOffers();
    }

    private void ClearUI()
    {
        Rows.Clear();
        _offers.Clear();
    }

    private void SpawnOffers()
    {
        // The first row is added before the loop, as the loop's own check skips counter 0.
        Rows.AddRow();
        var counter = 0;
        foreach (var ticket in _tickets.OfType<Ticket>())
        {
            // A new row starts at each full multiple. With three to a row, the fourth ticket has
            // counter 3: a row is added and 3 % 3 puts the ticket in its first slot.
            if (counter >= ShopRows.ItemsInRow && counter % ShopRows.ItemsInRow == 0)
                Rows.AddRow();
            // A missing slot ends the whole loop, so the tickets after it are not placed either.
            if (Rows.Rows[^1].GetElement(counter % ShopRows.ItemsInRow) is not { } slot)
                return;

            var offer = TicketOfferPrefab.Template.Instantiate(slot.Object);
            offer.UpdateContent(ticket, _playerCoins);
            // Subscribers are told of the pane, not of the single item that was tapped.
            offer.OnClick += (_, bought) => OnBuyTicket?.Invoke(this, bought);
            _offers.Add(offer);
            counter++;
        }
    }

    private void HandleInfoButtonClick()
    {
        if (_tickets.Count == 0)
            return;

        if (
            Popups.ShowContent(PopupIdentifier.Content, TicketsPaneInfoPopup.Template, out var content) is not { } popup
            || content is null
        )
            return;

        content.UpdateContent(_tickets);
        // The content only reports its close button; closing the popup around it is done here.
        content.OnCloseButtonClick += (_, _) => popup.ClosePopup();
    }
}
