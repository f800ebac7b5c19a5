namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>A translated label whose text takes the parameters in its places {0}, {1} and so on.</summary>
public sealed class TranslatableTMProUGUIWithParams(string key) : TranslatableTMProUGUI(key)
{
    public string[] stringParams { get; set; } = [];

    protected override void Write(Label label, string text)
    {
        if (stringParams.Length == 0)
        {
            label.Text = text;
            return;
        }
        try
        {
            label.Text = string.Format(text, stringParams);
        }
        catch (FormatException exception)
        {
            // The label keeps what it showed; listeners still hear the unformatted text.
            Log.Exception(exception);
        }
    }
}
