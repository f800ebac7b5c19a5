using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>Shows typed digits as an amount of money, and maps the caret between the digits and the amount.</summary>
public abstract class MoneyInputLiveProcessingFilter(string prefix) : ITextPresenter
{
    private const int MostDigits = 18;

    public static bool IsNumber(char character) => char.IsAsciiDigit(character);

    public static int DetermineProcessedCaret(int caretPosition, string processedText)
    {
        var digits = Enumerable.Range(0, processedText.Length).Where(index => IsNumber(processedText[index]));
        return caretPosition == 0 ? 0 : digits.Skip(caretPosition).FirstOrDefault(processedText.Length);
    }

    public static int DetermineCaret(string text, string processedText, int processedCaretPosition) =>
        processedCaretPosition > 0 && processedCaretPosition == processedText.Length
            ? text.Length
            : processedText.Take(processedCaretPosition).Count(IsNumber);

    string ITextPresenter.Shown(string text) => ProcessText(text);

    int ITextPresenter.ShownCaret(int caret, string shown) => DetermineProcessedCaret(caret, shown);

    int ITextPresenter.KeptCaret(string text, string shown, int shownCaret) => DetermineCaret(text, shown, shownCaret);

    public string ProcessText(string text) =>
        BigInteger.TryParse(text[..Math.Min(text.Length, MostDigits)], out var amount)
            ? $"{prefix}{amount:n0}"
            : prefix;
}

public sealed class CashInputLiveProcessingFilter() : MoneyInputLiveProcessingFilter("$");

public sealed class CoinInputLiveProcessingFilter() : MoneyInputLiveProcessingFilter("C");

/// <summary>Typed digits grouped as the player's language groups them, for a field whose icon already says what it holds.</summary>
public sealed class GroupedAmountInputFilter() : MoneyInputLiveProcessingFilter("");
