/*
 * Shows the rent boost's controls, but both buttons lead to the same log line and no request is
 * made. The typed length is not read, so whatever stands in the fields has no effect on the
 * answer.
 */
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>
/// The rent boost's card. The admin API has no boost operation, so its buttons say so in the log and change nothing.
/// </summary>
public sealed class RevenueBoostCardController : DebugCard
{
    /// <summary>What the card asks of the screen that holds it.</summary>
    public interface IRevenueBoostCardController : IDebugCardListener;

    public IRevenueBoostCardController? RevenueBoostCardListener => Listener as IRevenueBoostCardController;

    /// <summary>
    /// Only a listener that implements this card's own interface gets through; any other becomes
    /// null.
    /// </summary>
    protected override IDebugCardListener? CardListener => RevenueBoostCardListener;

    public static readonly Template<RevenueBoostCardController> Template =
        DebugCards.Template<RevenueBoostCardController>(
            "RevenueBoostCard",
            "debug.boost.title",
            card =>
                [
                    Ui.Text("debug.boost.unavailable", TextStyle.Caption),
                    DebugCards.Length("Revenue", out card.daysRevenue, out card.hoursRevenue, out card.minutesRevenue),
                    DebugCards.Buttons(
                        Ui.QuietButton("debug.boost.change")
                            .Named("ChangeTimeRevenueButton")
                            .OnClick(card.HandleOnChangeRevenueButtonClick)
                            .As(out card.changeTimeRevenueButton),
                        Ui.QuietButton("debug.boost.remove")
                            .Named("RemoveRevenueButton")
                            .OnClick(card.HandleOnRemoveRevenueButtonClick)
                            .As(out card.removeRevenueButton)
                    ),
                ]
        );

    /// <summary>
    /// The controls are assigned while the template builds the card, through As(out ...) and the
    /// out arguments of DebugCards.Length. Until then they are null.
    /// </summary>
    private Button removeRevenueButton = null!;
    private Button changeTimeRevenueButton = null!;
    private TextField daysRevenue = null!;
    private TextField hoursRevenue = null!;
    private TextField minutesRevenue = null!;

    private void HandleOnRemoveRevenueButtonClick() => Unavailable();

    private void HandleOnChangeRevenueButtonClick() => Unavailable();

    /// <summary>
    /// Needs no player, token or field, so it can be static and answers the same way in every state
    /// of the card.
    /// </summary>
    private static void Unavailable() => DebugLog.Info("The admin API has no operation for rent boosts");
}
