/*
 * Describes the entries from which the chooser builds its rows: ActionName and Value go into a
 * row's text, and InvokeOption runs when the row is clicked.
 */
namespace Ostrevan.Client.UI.Utils.OptionsChooser;

/// <summary>An entry of the developer's options chooser.</summary>
public abstract record Option(string ActionName, string Value)
{
    public virtual void InvokeOption() { }
}

public sealed record CopyOption(string Value) : Option("Copy", Value)
{
    /// <summary>
    /// Copies the whole value, though the row shows only its first six characters when it is
    /// longer.
    /// </summary>
    public override void InvokeOption() => Value.CopyToClipboard();
}

public sealed record OpenScreenOptionData(ScreenIdentifier screenIdentifier, IScreenPayload? payload);

public sealed record OpenScreenOption(OpenScreenOptionData Data) : Option("Open Screen", $"{Data.screenIdentifier}");
