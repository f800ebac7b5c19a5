/*
 * Shows a level as a bare number on a label, which Create makes and the other methods look up
 * again on the same object.
 */
namespace Ostrevan.Client.UI.Widgets.Values;

/// <summary>A level's number.</summary>
public sealed class PlayerLevel : Component
{
    public static PlayerLevel Create() => Ui.Label(TextStyle.Figure).Object.Add<PlayerLevel>();

    public void UpdateContent(long level) => RequireComponent<Label>().Text = $"{level}";

    public void Clear() => RequireComponent<Label>().Text = "";
}
