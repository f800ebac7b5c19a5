/*
 * Holds the layout of the king screen and the zoom table for its map. The template builds the
 * toolbar, the king's card and the figures, and stores each in a field of the screen as it goes.
 * The rest of the class works through those fields.
 */
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.UI.Quendrix.KingCandidates;

public sealed partial class KingCandidatesScreen
{
    /// <summary>How close the small map comes for a king of each title: a country, a province, a town.</summary>
    private static readonly PlayerTitleWithZoom[] playerTitleWithZooms =
    [
        new(PlayerKingTitle.President, 4),
        new(PlayerKingTitle.Governor, 7),
        new(PlayerKingTitle.Mayor, 10.5f),
    ];

    /// <summary>
    /// Used for a king whose title has no entry in the table; it is a higher zoom than any listed
    /// there.
    /// </summary>
    private const float defaultZoomForMapFrame = 12;

    [RegisterAs(ScreenIdentifier.KingCandidates)]
    public static readonly Template<KingCandidatesScreen> Template = new(
        "KingCandidatesScreen",
        screen =>
        {
            screen.translatableScreenNameKey = "king.candidates.screen";
            return Ui.Screen(
                KingCandidatesScreenToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                screen.LandPage(
                    PlayerInfoCard.Create().As(out screen.playerInfoCard),
                    KingCandidatesController.Create().As(out screen.kingCandidatesController)
                )
            );
        }
    );

    private KingCandidatesScreenToolbar toolbar;
    private KingCandidatesController kingCandidatesController;
    private PlayerInfoCard playerInfoCard;
}

/// <summary>
/// An entry of the zoom table. Being a class, it lets a failed lookup come back as null, which
/// leads to the default zoom.
/// </summary>
public sealed record PlayerTitleWithZoom(PlayerKingTitle PlayerTitleName, float Zoom);
