/*
 * Shows one ticket as a card that can be tapped, and reports taps to whoever listens. Setup fills
 * in the texts and picture, then has Select work out the state, which decides the chip on show. A
 * tap changes nothing by itself: Raise hands the card and its state to the listeners, and the
 * owner calls Select to change the pick. The fields that hold the card's parts are filled by the
 * builder in Of, so a card has to come from one of the three templates.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Tickets;

/// <summary>One kind of ticket to pick: its picture, how many the player holds, and its price in coins.</summary>
public sealed class TicketElement : View
{
    /// <summary>
    /// Follows from the pick and the number of tickets owned. The coin balance affects just the
    /// price's colour, not the state.
    /// </summary>
    public enum TicketElementState
    {
        /// <summary>
        /// Not picked, and at least one is owned.
        /// </summary>
        AVAILABLE,
        /// <summary>
        /// Not picked, and none is owned: the card offers to buy one.
        /// </summary>
        UNAVAILABLE,
        /// <summary>
        /// Picked, whether or not one is owned.
        /// </summary>
        SELECTED,
    }

    public static readonly Template<TicketElement> Gold = Of("GoldTicket");
    public static readonly Template<TicketElement> Silver = Of("SilverTicket");
    public static readonly Template<TicketElement> Bronze = Of("BronzeTicket");

    private const float PictureSize = 64;

    // The price's colours, by whether the player's coins reach it.
    private readonly string notEnoughCoinsColorKey = Role.Negative;
    private readonly string enoughCoinsColorKey = Role.Text;

    private Button backgroundButton = null!;

    // Where the ticket's picture is copied to.
    private readonly SceneObject[] ticketContents = new SceneObject[1];
    private Label quantityText = null!;
    private Label coinsText = null!;
    private SceneObject available = null!;
    private SceneObject unavailable = null!;
    private SceneObject selected = null!;

    /// <summary>
    /// Carries the state at the moment of the tap, so a listener can tell using a ticket from
    /// buying one.
    /// </summary>
    public event Action<TicketElement, TicketElementState>? OnClick;

    public TicketElementState State { get; private set; }
    public Ticket? Ticket { get; private set; }

    public void Setup(Ticket? ticket)
    {
        if (ticket is null)
        {
            // Clear blanks the texts and blocks the button, while Ticket, State and the picture
            // keep their last values.
            Log.Error("Ticket is null");
            Clear();
            return;
        }

        Ticket = ticket;
        quantityText.Text = $"x{ticket.OwnedTickets}";
        coinsText.Text = $"<sprite=0>{ticket.CoinPrice}";
        // The old picture goes first, so that setting up a card again does not stack pictures in
        // the slot.
        foreach (var content in ticketContents)
        {
            content.DestroyChildren();
            // Renamed, so that it is not taken for the card, which bears its kind's name.
            if (ticket.TicketPrefab?.Instantiate(content) is { } picture)
                picture.Object.Name = "TicketPicture";
        }
        // Reads the Ticket stored above, so it has to come after it. A card that is set up again
        // starts out not picked.
        Select(false);
        SetActive(true);
        Activate();
    }

    /// <summary>
    /// The card stays visible with dashes in place of numbers. Hide is what takes it off the
    /// screen.
    /// </summary>
    public void Clear()
    {
        Deactivate();
        quantityText.Text = "-";
        coinsText.Text = "<sprite=0>-";
    }

    /// <summary>
    /// Does nothing until Setup has stored a ticket.
    /// </summary>
    public void Select(bool selected)
    {
        if (Ticket is not { } ticket)
            return;

        // With 2 owned, Select(false) gives AVAILABLE; with 0 it gives UNAVAILABLE. Select(true)
        // gives SELECTED in both cases.
        State =
            !selected && ticket.OwnedTickets >= 1 ? TicketElementState.AVAILABLE
            : selected ? TicketElementState.SELECTED
            : TicketElementState.UNAVAILABLE;
        if (State == TicketElementState.UNAVAILABLE)
        {
            // A balance that has not arrived counts as 0 coins. It is read once here, so a later
            // change shows only after the next Select or Setup.
            var coins = Service<IUserProfileService>().BalanceObservable.Value?.Coins ?? 0;
            // Exactly enough is enough: 100 coins against a price of 100 take the normal colour.
            coinsText.Colored(coins < ticket.CoinPrice ? notEnoughCoinsColorKey : enoughCoinsColorKey);
        }
        available.SetActive(State == TicketElementState.AVAILABLE);
        unavailable.SetActive(State == TicketElementState.UNAVAILABLE);
        // The parameter hides the field of the same name, hence "this".
        this.selected.SetActive(State == TicketElementState.SELECTED);
    }

    public void Activate() => backgroundButton.Interactable = true;

    public void Deactivate() => backgroundButton.Interactable = false;

    public void Hide() => SetActive(false);

    protected override void OnEnable()
    {
        // Each subscription is paired with a removal on deactivation, so a card that is hidden and
        // shown again still raises one event for a tap.
        backgroundButton.Clicked += Raise;
        WhenDeactivated(() => backgroundButton.Clicked -= Raise);
    }

    private void Raise() => OnClick?.Invoke(this, State);

    private static Template<TicketElement> Of(string name) =>
        new(
            name,
            // The tutorial knows the card by its kind's name, and its button as that of the kind's copy.
            card =>
                Ui.Lines(
                        Ui.Lines(
                                Ui.Column(
                                        Ui.Area()
                                            .Named("TicketContent")
                                            .Size(PictureSize)
                                            .As(out card.ticketContents[0]),
                                        Ui.Label(TextStyle.Strong)
                                            .Named("Quantity")
                                            .Centered()
                                            .As(out card.quantityText),
                                        Ui.Label(TextStyle.Caption).Named("Price").Centered().As(out card.coinsText),
                                        Ui.Overlay(
                                                Ui.Chip(Role.Positive, "pick.ticket.use")
                                                    .Named("Available")
                                                    .AsObject(out card.available),
                                                Ui.Chip(Role.Coins, "pick.ticket.buy")
                                                    .Named("Unavailable")
                                                    .AsObject(out card.unavailable),
                                                Ui.Chip(Role.Brand, "pick.ticket.selected")
                                                    .Named("Selected")
                                                    .AsObject(out card.selected)
                                            )
                                            .Named("States")
                                    )
                                    .Named("Background")
                                    .Gap(4)
                                    .Pad(Ui.Gap, Ui.Margin)
                                    .Justify(Align.Center)
                                    .On(Role.Well, Ui.CardRadius)
                                    .Tappable(Ui.CardRadius)
                                    .As(out card.backgroundButton)
                            )
                            .Named($"{name}(Clone)")
                    )
                    .Grow()
        );
}
