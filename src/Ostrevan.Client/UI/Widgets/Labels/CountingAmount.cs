using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>An amount in the label on its object, which counts from its last value to each new one.</summary>
public sealed class CountingAmount(string prefix) : Component
{
    public const string CashPrefix = "$";
    public const string CoinPrefix = "<sprite=0>";
    private const long CountMilliseconds = 400;

    public decimal Value { get; private set; }
    public Label Label => RequireComponent<Label>();

    public static CountingAmount Create(TextStyle style, string prefix = CashPrefix) =>
        Ui.Label(style).Set(label => label.Text = "-").Object.Add(new CountingAmount(prefix));

    /// <summary>An amount that was zero, as at first, appears at once.</summary>
    public void Show(decimal value)
    {
        if (Value != 0 && Value != value)
            Label.AnimateNumberValue(new(Value, value, CountMilliseconds, "n0", prefix, ""));
        else
            ShowText($"{prefix}{value:n0}");
        Value = value;
    }

    /// <summary>Shows something else, and keeps the value to count on from.</summary>
    public void ShowText(string text)
    {
        Label.StopCounting();
        Label.Text = text;
    }
}
