namespace Ostrevan.Client.UI.Toasts;

/// <summary>A localised text and the seconds for which it shows.</summary>
public abstract record TextToastPayload(string? TextValue, float TTL)
{
    public const float DefaultTTL = 2;
}
