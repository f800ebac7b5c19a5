namespace Ostrevan.Client.Models.Player;

public enum PlayerConsentSubject
{
    Bright,
}

/// <summary>A consent that the server holds for the player.</summary>
public sealed record PlayerConsent(PlayerConsentSubject Subject);
