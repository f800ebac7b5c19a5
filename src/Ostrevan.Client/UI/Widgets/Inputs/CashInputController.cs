namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>A whole amount of money, of at least 1.</summary>
public sealed class CashInputController() : InputController<long>(0)
{
    private const int MaxDigits = 18;

    /// <summary>A field for an amount of cash, which writes its dollar sign itself.</summary>
    public static CashInputController Field(string name) =>
        Ui.Field(style: TextStyle.Amount).Named(name).Object.Add<CashInputController>();

    public void SetText(string text)
    {
        InputField.SetSilently(string.Concat(text.Where(char.IsAsciiDigit)));
        AboveCashCheck.Recheck(InputField);
    }

    public void SetValue(long value)
    {
        SetText($"{value}");
        CurrentValue = value;
    }

    public void Clear()
    {
        SetText("");
        Accept(0);
    }

    protected override void OnAttach()
    {
        // A desktop has no number pad to keep other characters out.
        InputField.Filter = text => text.All(char.IsAsciiDigit);
        InputField.Presenter = new CashInputLiveProcessingFilter();
    }

    /// <summary>A field that holds only the 0 it started with is emptied when the player comes to type in it.</summary>
    protected override void HandleFocus(bool isFocused)
    {
        if (isFocused && InputField.Text == "0")
            InputField.SetSilently("");
        base.HandleFocus(isFocused);
    }

    protected override void HandleText(string text)
    {
        // A digit typed beyond the longest amount cuts the text back to its first digits, wherever it went in.
        if (text.Length > MaxDigits)
            InputField.SetSilently(text = text[..MaxDigits]);
        if (long.TryParse(text, out var value))
            Accept(Math.Max(value, 1));
    }
}
