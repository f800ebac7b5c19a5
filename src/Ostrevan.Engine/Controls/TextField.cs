/*
 * Keeps a string with a caret and an anchor, and lets taps, drags, typed text and keys work on it
 * while it holds the focus in InputState. Typing, deleting and pasting go through OnText, which
 * applies the limit and the Filter before it sets Text; other caret moves end in MoveCaret, which
 * redraws the Display. Indexes count in the kept text, and ShownAt and Kept translate them to and
 * from the presenter's form wherever the Display is involved.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Engine.Controls;

/// <summary>Editable plain text. A tap gives it the focus; a tap elsewhere, Escape, or Enter on a single line takes it away.</summary>
public class TextField : Control, IDragHandler, IKeyboardTarget
{
    private string _text = "";
    private int _caret;
    /// <summary>
    /// The fixed end of the selection, equal to _caret when nothing is selected.
    /// </summary>
    private int _anchor;

    public event Action<string>? TextChanged;
    public event Action<bool>? FocusChanged;
    public event Action<string>? Submitted;

    public required EditableLabel Display { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Sees what an edit would make of the text, and may refuse the edit.</summary>
    public Func<string, bool>? Filter { get; set; }

    /// <summary>Shows the text in another form than it is kept in, such as digits as an amount with its separators.</summary>
    public ITextPresenter? Presenter { get; set; }

    public bool IsFocused => InputState.Current.Focus == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                TextChanged?.Invoke(_text);
        }
    }

    public int Caret
    {
        get => _caret;
        set => MoveCaret(value, extend: false);
    }

    private (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    public void SetSilently(string? text)
    {
        _text = text ?? "";
        // Without focus the caret goes to the end; with it, the caret stays, clamped to the new
        // length. Either way the setter collapses the selection and redraws.
        Caret = IsFocused ? _caret : _text.Length;
    }

    /// <summary>
    /// The field that had the focus must blur before the focus moves, since Blur does nothing for a
    /// field that is no longer focused.
    /// </summary>
    public void Focus()
    {
        if (IsFocused || !CanInteract)
            return;

        (InputState.Current.Focus as TextField)?.Blur();
        InputState.Current.Focus = this;
        ShowState();
        FocusChanged?.Invoke(true);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        // Cleared first, so that the Caret setter, which also drops the selection, redraws without
        // a caret.
        InputState.Current.Focus = null;
        Caret = _caret;
        FocusChanged?.Invoke(false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        Caret = Kept(Display.IndexAt(pointer.Position));
    }

    public bool WantsDrag(PointerEvent pointer) => IsFocused && pointer.IsSideways;

    public void OnDrag(PointerEvent pointer) => MoveCaret(Kept(Display.IndexAt(pointer.Position)), extend: true);

    public void OnText(string text)
    {
        var (start, end) = Selection;
        text = text.ReplaceLineEndings(Display.IsMultiLine ? "\n" : " ");
        // Text about to be replaced frees its room: with a limit of 10, a length of 8 and 3
        // selected, 5 more fit.
        var room = CharacterLimit > 0 ? Math.Max(CharacterLimit - _text.Length + end - start, 0) : int.MaxValue;
        // Cuts only where a character begins: with room for 3, two letters followed by an emoji of
        // two chars keep just the letters, as the starts are 0 and 2.
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(boundary => boundary <= room)];

        var edited = _text[..start] + text + _text[end..];
        if (edited == _text || Filter?.Invoke(edited) == false)
            return;

        // Must precede the Text setter, which clamps this caret, redraws and then raises
        // TextChanged.
        _caret = start + text.Length;
        Text = edited;
    }

    public void OnKey(Key key, bool shift)
    {
        var (start, end) = Selection;
        switch (key)
        {
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                MoveCaret(Destination(key), shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, for OnText
                // to remove. Backspace at the start or Delete at the end selects nothing, and
                // OnText returns because the text is unchanged.
                if (start == end)
                    MoveCaret(Destination(key == Key.Delete ? Key.Right : Key.Left), extend: true);
                OnText("");
                break;
            case Key.SelectAll:
                _anchor = 0;
                MoveCaret(_text.Length, extend: true);
                break;
            case Key.Copy or Key.Cut when start < end:
                Runtime.Current.Shell.Clipboard = _text[start..end];
                if (key == Key.Cut)
                    OnText("");
                break;
            case Key.Paste:
                OnText(Runtime.Current.Shell.Clipboard);
                break;
            case Key.Enter when Display.IsMultiLine:
                OnText("\n");
                break;
            case Key.Enter:
                // Listeners hear FocusChanged before Submitted.
                Blur();
                Submitted?.Invoke(_text);
                break;
            case Key.Escape:
                // Like a phone's back key, it puts the keyboard away and does nothing more.
                InputState.Current.HeldKeys.Remove(Key.Escape);
                Blur();
                break;
        }
    }

    protected override void Update()
    {
        if (!IsFocused)
            return;

        var input = InputState.Current;
        if (!CanInteract || (input.WentDown && !Rect.Contains(input.Position)))
            Blur();
        else
            Display.IsCaretLit = Time.Seconds % 1 < 0.6;
    }

    protected override void OnDisable() => Blur();

    protected override void ShowState()
    {
        Display.Show(Shown, IsFocused ? ShownAt(_caret) : null, ShownAt(_anchor));
        Placeholder?.SetActive(_text.Length == 0);
    }

    private string Shown => Presenter?.Shown(_text) ?? _text;

    private int ShownAt(int caret) => Presenter?.ShownCaret(caret, Shown) ?? caret;

    private int Kept(int shownCaret) => Presenter?.KeptCaret(_text, Shown, shownCaret) ?? shownCaret;

    /// <summary>
    /// Left takes the last character start before the caret: with starts at 0, 2 and 4, it goes
    /// from 4 to 2, and from 0 it stays at 0.
    /// </summary>
    private int Destination(Key key) =>
        key switch
        {
            Key.Left => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(boundary => boundary < _caret),
            Key.Right => _caret + StringInfo.GetNextTextElementLength(_text, _caret),
            Key.Up => Kept(Display.IndexOnLine(ShownAt(_caret), -1)),
            Key.Down => Kept(Display.IndexOnLine(ShownAt(_caret), 1)),
            Key.Home => 0,
            _ => _text.Length,
        };

    /// <summary>
    /// Extending leaves the anchor in place, so a move from 2 to 5 selects 2 to 5; otherwise the
    /// anchor follows the caret.
    /// </summary>
    private void MoveCaret(int index, bool extend)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        _anchor = extend ? Math.Min(_anchor, _text.Length) : _caret;
        ShowState();
    }
}
