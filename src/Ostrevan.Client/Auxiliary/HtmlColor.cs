namespace Ostrevan.Client.Auxiliary;

/// <summary>Colours as the server writes them.</summary>
public static class HtmlColor
{
    /// <summary>White for a text that is not a colour.</summary>
    public static Color Read(string? text) => Color.TryParse(text, out var color) ? color : Color.White;

    public static Color? ReadOptional(string? text) => string.IsNullOrEmpty(text) ? null : Read(text);
}
