using System.Text.RegularExpressions;

namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>A nickname, with its spaces kept tidy as the player types.</summary>
public sealed class NameInputController : BoardInputController
{
    protected override void HandleText(string text)
    {
        var cleaned = text is [var only] && char.IsWhiteSpace(only) ? "" : NameLiveProcessingFilter.ProcessText(text);
        if (cleaned != text)
        {
            // The field holds the tidied text itself, so the caret keeps its place among what is left.
            var caret = InputField.Caret - (text.Length - cleaned.Length);
            InputField.SetSilently(cleaned);
            InputField.Caret = caret;
        }

        if (cleaned != CurrentValue)
            Accept(cleaned);
    }

    /// <summary>A name is not left ending in a blank.</summary>
    protected override void HandleFocus(bool isFocused)
    {
        if (!isFocused && CurrentValue is [.., var last] && char.IsWhiteSpace(last))
        {
            var trimmed = CurrentValue[..^1];
            InputField.SetSilently(trimmed);
            InputField.Caret = trimmed.Length;
            Accept(trimmed);
        }
        base.HandleFocus(isFocused);
    }
}

/// <summary>Never two spaces in a row, and none to start a name. Other blanks are the player's own.</summary>
public static partial class NameLiveProcessingFilter
{
    public static string ProcessText(string text)
    {
        var single = SpaceRuns().Replace(text, " ");
        return single.StartsWith(' ') ? single[1..] : single;
    }

    [GeneratedRegex(" {2,}")]
    private static partial Regex SpaceRuns();
}
