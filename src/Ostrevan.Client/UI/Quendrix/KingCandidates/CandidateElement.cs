/*
 * Builds one row of the ranking list: a chip with the rank, then a player row with the value of
 * that player's lands. Create builds the tree once and keeps hold of the two parts that change.
 * Setup and Clear rewrite just those parts, so the rank stays as it was given to Create.
 */
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.KingCandidates;

/// <summary>One of the players who follow a king in the ranking, with the value of their lands there.</summary>
public sealed class CandidateElement : Component
{
    private LandPlayerRow player = null!;
    private Label playerLandsValue = null!;

    public string PlayerName => player.PlayerName;

    public static CandidateElement Create(string name, string rank)
    {
        var element = new CandidateElement();
        Ui.Row(
                Ui.Chip(Role.Brand).Set(chip => chip.Text = rank).Named("Rank"),
                LandPlayerRow
                    .Create(
                        48,
                        Ui.Text("candidate.lands.value", TextStyle.Caption),
                        Ui.Label(TextStyle.Figure)
                            .Colored(Role.Positive)
                            .Named("LandsValue")
                            .As(out element.playerLandsValue)
                    )
                    .Grow()
                    .As(out element.player)
            )
            .Gap(12)
            .Pad(Ui.Margin, 10)
            .Named(name)
            .Add(element);
        return element;
    }

    /// <summary>
    /// The nullable values go on to the player row as they are; landsValue is formatted here as
    /// cash.
    /// </summary>
    public void Setup(PlayerAvatar? avatar, string? frameID, string? name, long? level, long landsValue)
    {
        player.UpdateContent(name, avatar, frameID, level);
        playerLandsValue.Text = Numbers.Cash(landsValue);
    }

    /// <summary>
    /// Empties the texts but does not hide the row; that is left to the owner, through SetActive.
    /// </summary>
    public void Clear()
    {
        player.Clear();
        playerLandsValue.Text = "";
    }
}
