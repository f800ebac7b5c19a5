namespace Ostrevan.Client.UI.Toasts;

/// <summary>A localised text and the seconds for which it shows.</summary>
public abstract class TextToastPayload(string? text, float ttl)
{
    public const float DefaultTTL = 2;

    public string? TextValue { get; } = text;
    public float TTL { get; } = ttl;
}
