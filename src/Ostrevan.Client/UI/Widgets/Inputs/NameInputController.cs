using System.Text.RegularExpressions;

namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>A nickname, with its spaces kept tidy as the player types.</summary>
public sealed class NameInputController : BoardInputController
{
    // A text that had to be tidied is not taken: for one keystroke it is the name that was there before it, and
    // anything else is taken with the next edit.
    protected override void HandleText(string text)
    {
        var caret = InputField.Caret;
        if (text.Length >= 2 && NameLiveProcessingFilter.ProcessText(text) is var tidied && tidied != text)
        {
            InputField.SetSilently(tidied);
            InputField.Caret = Math.Max(caret - 1, 0);
            return;
        }
        if (text is [var only] && char.IsWhiteSpace(only))
        {
            InputField.SetSilently("");
            InputField.Caret = 0;
            return;
        }

        Accept(text);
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
