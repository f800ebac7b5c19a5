using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class OtherPlayerProfileScreen
{
    public sealed record Payload(
        string PlayerId,
        ScreenIdentifier ScreenToGoBackTo,
        IScreenPayload? ScreenToGoBackToPayload
    ) : IScreenPayload
    {
        /// <summary>Shown while the profile loads.</summary>
        public PlayerAvatar? Avatar { get; init; }
    }
}
