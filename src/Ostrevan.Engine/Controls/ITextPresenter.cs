namespace Ostrevan.Engine.Controls;

/// <summary>How a text field shows the text it keeps, and where a caret in the one stands in the other.</summary>
public interface ITextPresenter
{
    string Shown(string text);

    int ShownCaret(int caret, string shown);

    int KeptCaret(string text, string shown, int shownCaret);
}
