/*
 * Shows the two boost prices and turns a tap into an event for the popup's owner. UpdateContent
 * must run first: until then both prices are null and a tap does nothing. Each click handler
 * passes its event, price and wording to Choose, which raises the event at once or puts a question
 * first. Nothing is bought here; that is left to the listeners of the two events.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.UI.Popups.Standard;

namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>Offers a rent boost for a day or a week, and has the player confirm a price that is worth asking about.</summary>
public sealed class BoostRevenuePopupContent : PopupContent
{
    public static readonly Template<BoostRevenuePopupContent> Template = new(
        "BoostRevenuePopupContent",
        content =>
            Ui.Column(
                    Ui.Row(
                        Ui.PopupHeader(
                                Ui.Disc(Glyph.RocketLaunch, Role.Vip, 56),
                                "boost.revenue",
                                out content.boostRevenueHeader
                            )
                            .Grow(),
                        Ui.CloseButton().Margin(top: -10, right: -10).AlignSelf(Align.Start)
                    ),
                    Ui.Text("boost.revenue.description", TextStyle.Hint),
                    Ui.Grid(
                        2,
                        Choice(
                            "boost.revenue.day",
                            Ui.PositiveButton()
                                .Named("ButtonPositive_BoostRevenue")
                                .OnClick(content.HandleOnDayClick)
                                .As(out content.boost24Button)
                        ),
                        Choice(
                            "boost.revenue.week",
                            Ui.PositiveButton()
                                .Named("ButtonPositive_BoostRevenueWeek")
                                .OnClick(content.HandleOnWeekClick)
                                .As(out content.boost7Button)
                        )
                    )
                )
                .Gap(Ui.Margin)
    );

    private Label boostRevenueHeader = null!;
    private TextButton boost24Button = null!;
    private TextButton boost7Button = null!;
    /// <summary>
    /// Null means that this boost has no price to offer. Kept beside the button's text because the
    /// tap needs the number, both to decide whether to ask and to word the question.
    /// </summary>
    private long? _boostPrice24h;
    private long? _boostPrice7d;

    /// <summary>
    /// Raised once the player's choice stands, which may be after a question and not at the tap
    /// itself.
    /// </summary>
    public event Action? OnBoost24ButtonClick;
    public event Action? OnBoost7ButtonClick;

    /// <summary>
    /// Each price is stored and shown in one step, so the question later names the same price as
    /// the button.
    /// </summary>
    public void UpdateContent(RentBoost rentBoost)
    {
        ShowPrice(boost24Button, _boostPrice24h = rentBoost.RentBoostPrice24);
        ShowPrice(boost7Button, _boostPrice7d = rentBoost.RentBoostPrice7);
        // Breaks the title at its spaces, so a text of two words takes two lines.
        boostRevenueHeader.Text = Texts.Get("boost.revenue").Replace(" ", "\n");
    }

    private static SceneObject Choice(string key, Node button) =>
        Ui.Well(
                Ui.Text(key, TextStyle.Figure).Centered(),
                Ui.Text("dashboard.boost.percents", TextStyle.Caption with { Role = Role.Vip })
                    .Centered()
                    .Margin(top: -6),
                button
            )
            .Pad(10);

    /// <summary>
    /// A price of 0 is still an offer and leaves the button on; only null gives the dash and
    /// switches it off.
    /// </summary>
    private static void ShowPrice(TextButton button, long? price) =>
        (button.Text, button.Interactable) = (price is null ? "-" : $"<sprite=0>{price:n0}", price is not null);

    // A day's boost of one coin is not worth a question; a week's is.
    private void HandleOnDayClick() =>
        Choose(
            OnBoost24ButtonClick,
            _boostPrice24h,
            _boostPrice24h > 1,
            $"24 {Texts.Get("hours")}",
            $"{_boostPrice24h}"
        );

    /// <summary>
    /// A free week goes through without a question, while a price of 1 already asks; for the day,
    /// asking starts at 2.
    /// </summary>
    private void HandleOnWeekClick() =>
        Choose(OnBoost7ButtonClick, _boostPrice7d, _boostPrice7d > 0, $"7 {Texts.Get("days")}", $"{_boostPrice7d:n0}");

    /// <summary>
    /// The listeners are those subscribed at the tap: a delegate does not change, so one added
    /// while the question is open is not called.
    /// </summary>
    private static void Choose(Action? chosen, long? price, bool mustAsk, string length, string shownPrice)
    {
        // Must come before the mustAsk test: a null price compares as false there and would
        // otherwise raise the event without a question.
        if (price is null)
            return;

        if (!mustAsk)
        {
            chosen?.Invoke();
            return;
        }

        Popups.ShowQuestion(
            Texts.Format("do.you.want.to.boost.revenue.for.next.x.for.x", length, $"{shownPrice}<sprite=0>"),
            Texts.Get("boost.revenue"),
            Confirm
        );

        void Confirm()
        {
            // A listener's exception is logged here and goes no further, whereas on the path
            // without a question it reaches the button's click.
            try
            {
                chosen?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Error($"Caught an exception while buying property upgrade: {exception}");
            }
        }
    }
}
