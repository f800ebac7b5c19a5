namespace Ostrevan.Platform.Settings;

/// <summary>An http or https address without a trailing slash, ready to have a path appended.</summary>
public sealed record WebAddress(string Text)
{
    public static WebAddress? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is ("http" or "https")
            ? new WebAddress(text.Trim().TrimEnd('/'))
            : null;

    public override string ToString() => Text;
}
