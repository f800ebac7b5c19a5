using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class OtherPlayerProfileScreen
{
    /// <summary>
    /// Which player to show, and where back leads. One object serves a whole visit: the screen stores the record it
    /// loads here, and the portfolio hands the same object back.
    /// </summary>
    public sealed class Payload : IScreenPayload
    {
        /// <summary>From a ranking tab, to which back returns.</summary>
        public Payload(string playerId, int leaderboardTabIndexToGoBackTo)
            : this(playerId, ScreenIdentifier.Dashboard, null) =>
            LeaderboardTabIndexToGoBackTo = leaderboardTabIndexToGoBackTo;

        /// <summary>Without a payload to go back with, back leads to the rankings.</summary>
        public Payload(string playerId, ScreenIdentifier screenToGoBackTo, IScreenPayload? screenToGoBackToPayload) =>
            (PlayerID, ScreenToGoBackTo, ScreenToGoBackToPayload) = (
                playerId,
                screenToGoBackTo,
                screenToGoBackToPayload
            );

        public Payload(
            OtherPlayer otherPlayer,
            ScreenIdentifier screenToGoBackTo,
            IScreenPayload? screenToGoBackToPayload
        )
            : this(otherPlayer.PlayerId ?? "", screenToGoBackTo, screenToGoBackToPayload) => OtherPlayer = otherPlayer;

        public string PlayerID { get; }
        public OtherPlayer? OtherPlayer { get; set; }
        public int LeaderboardTabIndexToGoBackTo { get; }

        /// <summary>The picture that the opener shows for the player, for when the profile has none.</summary>
        public PlayerAvatar? Avatar { get; set; }
        public ScreenIdentifier ScreenToGoBackTo { get; }
        public IScreenPayload? ScreenToGoBackToPayload { get; }
    }
}
