/*
 * Turns typed cash and coin totals into signed differences and sends them to the debug service.
 * Every button goes through Run, which checks for a signed-in player, switches the pressed button
 * off, reads the balance and checks for a token before it calls the button's own step. That step
 * works out the differences and hands them to Send, which reports the outcome. The read has to
 * come first because the change and the cash clearing are computed from the balance it returns.
 */
using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Player;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Sets the cash and the coins, or clears either. The server changes a balance by a difference.</summary>
public sealed class ChangeBalanceCardController : DebugCard
{
    /// <summary>What the card asks of the screen that holds it.</summary>
    public interface IChangeBalanceCardController : IDebugCardListener;

    public IChangeBalanceCardController? ChangeBalanceCardListener => Listener as IChangeBalanceCardController;

    /// <summary>
    /// The listener passes through the typed property, so one that does not implement this card's
    /// interface counts as null here.
    /// </summary>
    protected override IDebugCardListener? CardListener => ChangeBalanceCardListener;

    public static readonly Template<ChangeBalanceCardController> Template =
        DebugCards.Template<ChangeBalanceCardController>(
            "ChangeBalanceCard",
            "debug.balance.title",
            card =>
                [
                    Ui.Grid(
                        2,
                        DebugCards.Number("debug.balance.cash", "CashField").As(out card.cashTextField),
                        DebugCards.Number("debug.balance.coins", "CoinsField").As(out card.coinTextField)
                    ),
                    Ui.PositiveButton("debug.balance.change")
                        .Named("ChangeBalanceButton")
                        .OnClick(card.HandleOnChangeBalanceButtonClick)
                        .As(out card.changeBalanceButton),
                    DebugCards.Buttons(
                        Ui.QuietButton("debug.balance.clear.cash")
                            .Named("ClearCashButton")
                            .OnClick(card.HandleOnClearCashButtonClick)
                            .As(out card.clearCashButton),
                        Ui.QuietButton("debug.balance.clear.coins")
                            .Named("ClearCoinsButton")
                            .OnClick(card.HandleOnClearCoinsButtonClick)
                            .As(out card.clearCoinsButton)
                    ),
                ]
        );

    private readonly IUserProfileService _userProfileService = Service<IUserProfileService>();

    /// <summary>
    /// The template assigns these controls through As(out ...), so they hold null until it has
    /// built the card.
    /// </summary>
    private Button changeBalanceButton = null!;
    private Button clearCashButton = null!;
    private Button clearCoinsButton = null!;
    private TextField cashTextField = null!;
    private TextField coinTextField = null!;

    private void HandleOnChangeBalanceButtonClick() =>
        Run(
            changeBalanceButton,
            async balance =>
            {
                // Cash is checked first and a failure there skips the coins, so one press reports
                // at most one bad field. Nothing is sent unless both are usable, which keeps a
                // half-valid entry from changing just one balance.
                if (
                    Entered(cashTextField, balance.Cash, "cash") is not { } cash
                    || Entered(coinTextField, balance.Coins, "coins") is not { } coins
                )
                    return;

                // Coins come before cash in Send, the reverse of the fields on the card. Both are
                // long, so swapped arguments would still compile.
                await Send(
                    coins,
                    cash,
                    $"Change balance cash: {cash} coins: {coins}",
                    "Change balance caused an error: "
                );
            }
        );

    /// <summary>
    /// Clearing takes off exactly what was read: a balance of 500 sends -500. It keeps needsBalance
    /// at true, because without a real balance there is no amount to take off.
    /// </summary>
    private void HandleOnClearCashButtonClick() =>
        Run(
            clearCashButton,
            balance => Send(0, -balance.Cash, "Cleared cash successfully", "Clear cash caused an error: ")
        );

    // The coins come from the cached player record, so a failed read of the balance does not stop it.
    private void HandleOnClearCoinsButtonClick() =>
        Run(
            clearCoinsButton,
            async _ =>
            {
                // A change is a whole number, so the fraction is cut off before the sign is
                // turned: 12.7 coins send -12. Without a cached player nothing is sent.
                if (_userProfileService.Self is { } self)
                    await Send(
                        (long)-Math.Truncate(self.Coins),
                        0,
                        "Cleared coins successfully",
                        "Clear coins caused an error: "
                    );
            },
            needsBalance: false
        );

    /// <summary>Reads the balance first, and keeps the pressed button off while the flow runs.</summary>
    private void Run(Button button, Func<PlayerSelfBalance, Task> change, bool needsBalance = true)
    {
        // Run returns at once and the flow goes on by itself, which lets the click handlers stay
        // void.
        Flow().Forget();

        async Task Flow()
        {
            // This check stands before the button is switched off, so leaving here has nothing to
            // restore.
            if (SignedInPlayer(_userProfileService) is null)
                return;

            button.Interactable = false;
            try
            {
                var read = await _userProfileService.GetPlayerBalance(ViewRequests.Untied);
                // A read with errors and a read without content both end up as null and are
                // treated alike below.
                var balance = read is { HasNoErrors: true, Content: { } content } ? content : null;
                if (balance is null)
                    DebugLog.Error("Error while getting balance");
                // Leaving here still passes through the finally block, which switches the button
                // on again. Send relies on this token check.
                if ((balance is null && needsBalance) || NeededToken() is null)
                    return;

                // Unknown can reach only a step that was started with needsBalance false, and that
                // step ignores its argument.
                await change(balance ?? PlayerSelfBalance.Unknown);
            }
            finally
            {
                // A card that is going away keeps its button as it is.
                if (!IsGoingAway)
                    button.Interactable = true;
            }
        }
    }

    /// <summary>
    /// Returns the difference that takes the current balance to the typed total, or null once a
    /// problem has been logged. With 300 now, typing 500 gives 200, typing 100 gives -200 and
    /// typing 0 gives -300.
    /// </summary>
    private static long? Entered(TextField field, long current, string name)
    {
        // An empty field means no change to that balance, unlike a typed 0, which empties it.
        if (field.Text.Length == 0)
            return 0;
        // Falling through covers three cases, which BigInteger tells apart below: "abc" cannot be
        // parsed, "-5" is below 0, and "9223372036854775808" is a number but one too large for
        // long.
        if (
            long.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var entered)
            && entered >= 0
        )
            return entered - current;

        // The server would take a balance below 0 as 0 and call it done, so the card says why it sends nothing.
        DebugLog.Problem(
            !BigInteger.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? $"Error:Cannot parse {name}."
            : number < 0 ? $"Error:The {name} cannot be below 0."
            : FormattableString.Invariant($"Error:The {name} can be at most {long.MaxValue:n0}.")
        );
        return null;
    }

    /// <summary>
    /// Token is used without a null check because Run stops before calling any step when
    /// NeededToken gives null. Call this only from inside such a step.
    /// </summary>
    private Task<bool> Send(long coins, long cash, string success, string failed) =>
        Reported(
            DebugService.ChangeBalance(coins, cash, _userProfileService.ID ?? "", Token!, CardCts),
            success,
            failed
        );
}
