using System.Globalization;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>
/// Sits on a field where the player types an amount of cash to pay, and says on a line of its own, while the amount
/// is typed, that it is more than the cash in hand. The player learns it before filling in and confirming the rest,
/// which the refusal at the end would otherwise be the first to tell. It follows the balance as that changes.
/// </summary>
public sealed class AboveCashCheck : View
{
    private Label? _note;

    private TextField Field => RequireComponent<TextField>();

    /// <summary>
    /// Puts a check on <paramref name="field"/>, and gives the line that it tells on, to be laid out under the field:
    /// hidden while the amount is within the cash.
    /// </summary>
    public static Label Below(TextField field)
    {
        var note = Ui.Label(TextStyle.Caption).Colored(Role.Negative).Named("AboveCash").Hidden();
        field.Object.Add<AboveCashCheck>()._note = note;
        return note;
    }

    /// <summary>Checks anew an amount written into <paramref name="field"/> without the field telling of it.</summary>
    public static void Recheck(TextField field) => field.Object.GetComponent<AboveCashCheck>()?.Check();

    private void Check()
    {
        if (_note is null)
            return;

        var cash = Service<IUserProfileService>().BalanceObservable.Value?.Cash;
        var digits = string.Concat(Field.Text.Where(char.IsAsciiDigit));
        var isAbove =
            cash is not null
            && long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            && amount > cash;
        _note.SetActive(isAbove);
        if (isAbove)
            _note.Text = Texts.Format("amount.above.cash", Numbers.Cash(cash));
    }

    protected override void OnEnable()
    {
        Field.TextChanged += Typed;
        WhenDeactivated(() => Field.TextChanged -= Typed);
        Service<IUserProfileService>().BalanceObservable.Watch(_ => Check(), WhileShown);
    }

    private void Typed(string _) => Check();
}
