using System.Text.RegularExpressions;

namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>A nickname: no blank at either end, and never two in a row.</summary>
public sealed partial class NameInputController : BoardInputController
{
    protected override void HandleText(string text)
    {
        var cleaned = SpareBlanks().Replace(text, "");
        if (cleaned != text)
        {
            var caret = InputField.Caret - (text.Length - cleaned.Length);
            InputField.SetSilently(cleaned);
            InputField.Caret = caret;
        }

        if (cleaned != CurrentValue)
            Accept(cleaned);
    }

    protected override void HandleFocus(bool isFocused)
    {
        if (!isFocused)
            InputField.Text = CurrentValue.TrimEnd();
        base.HandleFocus(isFocused);
    }

    [GeneratedRegex(@"^\s+|(?<= ) +")]
    private static partial Regex SpareBlanks();
}
