namespace Ostrevan.Client.DebugScreen;

/// <summary>The pieces that the debug screen's cards are laid out from.</summary>
public static class DebugCards
{
    /// <summary>A card's template: its title over its controls, with the card on the card's own object.</summary>
    public static Template<T> Template<T>(string name, string titleKey, Func<T, Node?[]> controls)
        where T : Component, new() => new(name, card => Card(titleKey, controls(card)));

    public static SceneObject Card(string titleKey, params Node?[] children) =>
        Ui.Card([Ui.Text(titleKey, TextStyle.Title), .. children]).Gap(10);

    /// <summary>A field for a whole number. It takes any text: the card says when it cannot read one.</summary>
    public static TextField Number(string placeholderKey, string name) => Ui.Field(placeholderKey).Named(name);

    /// <summary>The days, hours and minutes of a length, side by side.</summary>
    public static SceneObject Length(string prefix, out TextField days, out TextField hours, out TextField minutes) =>
        Ui.Grid(
            3,
            Number("debug.days", prefix + "Days").As(out days),
            Number("debug.hours", prefix + "Hours").As(out hours),
            Number("debug.minutes", prefix + "Minutes").As(out minutes)
        );

    /// <summary>Buttons in rows of two.</summary>
    public static SceneObject Buttons(params Node[] buttons) => Ui.Grid(2, buttons);
}
