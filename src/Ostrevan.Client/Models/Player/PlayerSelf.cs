namespace Ostrevan.Client.Models.Player;

public sealed class PlayerSelf
{
    public List<PlayerConsent>? Consents { get; init; }
}
