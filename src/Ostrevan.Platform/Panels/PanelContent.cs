namespace Ostrevan.Platform.Panels;

/// <summary>What a <see cref="StandInPanel"/> says. Its texts are shown literally.</summary>
/// <param name="StandsFor">What a phone would show here, such as "Share sheet".</param>
/// <param name="Glyph">The name of a glyph icon.</param>
public sealed record PanelContent(string StandsFor, string Glyph, string Title, string Text)
{
    /// <summary>The buttons that complete the panel.</summary>
    public IReadOnlyList<string> Choices { get; init; } = [];

    /// <summary>The button that leaves without choosing, as the back key does.</summary>
    public string Dismiss { get; init; } = "Not now";

    /// <summary>How long the player has to stay before choosing.</summary>
    public TimeSpan Countdown { get; init; }
}
