/*
 * Shows the fixed parts of the king screen: the king's card, the king's figures and up to two
 * players ranked below. Both components are built by a static Create that stores the labels to be
 * rewritten later. The figures and the candidates are filled by separate calls, since the
 * candidates come from a later request. The two rows share one parent, which has to be switched on
 * and off together with them.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.KingCandidates;

/// <summary>The king's figures in the region, and the two players ranked next.</summary>
public sealed class KingCandidatesController : Component
{
    private Label kingValue = null!;
    private Label kingLands = null!;
    private Label kingFromDate = null!;
    /// <summary>
    /// Serves two ends: the heading above the rows when there are candidates, and the message in
    /// their place when there are none.
    /// </summary>
    private Label noCandidates = null!;
    private CandidateElement secondCandidateElement = null!;
    private CandidateElement thirdCandidateElement = null!;

    /// <summary>
    /// Reads whatever the shared label holds: the heading, the "no candidates" message, or an empty
    /// text after Clear.
    /// </summary>
    public string CandidatesTitle => noCandidates.Text;
    public CandidateElement Second => secondCandidateElement;
    public CandidateElement Third => thirdCandidateElement;

    public static KingCandidatesController Create()
    {
        var controller = new KingCandidatesController();
        Ui.Lines(
                Ui.Card(
                        Ui.Stat(
                            "king.region.value",
                            Ui.Label(TextStyle.Figure).Colored(Role.Positive).As(out controller.kingValue)
                        ),
                        Ui.Stat("king.lands", Ui.Label(TextStyle.Figure).As(out controller.kingLands)),
                        Ui.Stat("king.since", Ui.Label(TextStyle.Figure).As(out controller.kingFromDate))
                    )
                    .Named("KingFigures"),
                Ui.Row(Ui.Label(TextStyle.Strong).Named("CandidatesTitle").As(out controller.noCandidates))
                    .Pad(4, 6, 4, 0),
                Ui.Lines(
                        CandidateElement.Create("SecondCandidate", "2").As(out controller.secondCandidateElement),
                        CandidateElement.Create("ThirdCandidate", "3").As(out controller.thirdCandidateElement)
                    )
                    .Named("Card")
                    .OnCard()
            )
            .Gap(10)
            .Named(nameof(KingCandidatesController))
            .Add(controller);
        // Starts the component with an empty title and both rows hidden, so nothing half-filled
        // shows before SetupCandidates runs.
        controller.Clear();
        return controller;
    }

    /// <summary>
    /// Fills the king's figures and leaves the candidate rows alone. A region without a start date
    /// shows dashes.
    /// </summary>
    public void Setup(RegionKingDetails region)
    {
        kingValue.Text = Numbers.Cash(region.RegionValue);
        kingLands.Text = $"{region.PlayerLands:n0}";
        kingFromDate.Text = region.FromDate is { } since ? MonthAndYear(since) : "- - -";
    }

    /// <summary>
    /// Pads the month to two digits by hand: month 3 of 2024 gives "03.2024", month 11 gives
    /// "11.2024".
    /// </summary>
    public static string MonthAndYear(DateTime since) =>
        string.Format("{0}.{1}", since.Month < 10 ? $"0{since.Month}" : $"{since.Month}", since.Year);

    /// <summary>The first in the ranking is the king, who is shown above; the list shows the next two.</summary>
    public void SetupCandidates(List<KingCandidate>? candidates)
    {
        // The pattern fails for null, for an empty list and for a list with the king alone, so all
        // three end in the "no candidates" message.
        if (candidates is not { Count: > 1 })
        {
            ShowNone();
            return;
        }

        // Sorts the caller's own list in place. Ranks 3, 1, 2 become 1, 2, 3: index 0 is the king,
        // and indexes 1 and 2 go to the rows. Without the sort, the king could turn up among the
        // candidates.
        candidates.Sort((one, other) => one.Rank.CompareTo(other.Rank));
        noCandidates.Text = Texts.Get("candidates");
        Show(secondCandidateElement, candidates[1]);
        if (candidates.Count > 2)
            Show(thirdCandidateElement, candidates[2]);
        else
            thirdCandidateElement.SetActive(false);
        // HideBoth switches the shared parent off as well, so showing the rows is not enough;
        // without this line they would stay invisible after a Clear.
        secondCandidateElement.Object.Parent!.SetActive(true);
    }

    /// <summary>
    /// Resets the candidate part. The king's three figures keep their text until the next Setup,
    /// which overwrites all of them.
    /// </summary>
    public void Clear()
    {
        secondCandidateElement.Clear();
        thirdCandidateElement.Clear();
        noCandidates.Text = "";
        HideBoth();
    }

    /// <summary>
    /// Fills the row before switching it on, so it does not appear with the previous player's data.
    /// </summary>
    private static void Show(CandidateElement element, KingCandidate candidate)
    {
        element.Setup(
            candidate.Avatar,
            candidate.FrameID,
            candidate.PlayerName,
            candidate.PlayerLevel,
            candidate.LandsValue
        );
        element.SetActive(true);
    }

    private void ShowNone()
    {
        noCandidates.Text = Texts.Get("no.candidates");
        HideBoth();
    }

    /// <summary>
    /// The parent is hidden too, so that no empty card remains around the rows. Either row would
    /// lead to it, as both are built inside the same container.
    /// </summary>
    private void HideBoth()
    {
        secondCandidateElement.SetActive(false);
        thirdCandidateElement.SetActive(false);
        secondCandidateElement.Object.Parent!.SetActive(false);
    }
}

/// <summary>The king: avatar, name, and the title with the region.</summary>
public sealed class PlayerInfoCard : Component
{
    private LandPlayerRow player = null!;
    private Label kingOfText = null!;

    public string PlayerName => player.PlayerName;
    public string KingOf => kingOfText.PlainText;

    public static PlayerInfoCard Create()
    {
        var card = new PlayerInfoCard();
        Ui.Card(
                LandPlayerRow
                    .Create(
                        64,
                        Ui.Row(
                                Ui.Icon(Glyph.Crown, Role.Coins, 18),
                                Ui.Label(TextStyle.Body).Lines(2).Grow().Named("KingOf").As(out card.kingOfText)
                            )
                            .Gap(4)
                    )
                    .As(out card.player)
            )
            .Named(nameof(PlayerInfoCard))
            .Add(card);
        return card;
    }

    /// <summary>
    /// Sets just the name and the title; the avatar, frame and level go through UpdateAvatar, and a
    /// full refresh needs both calls.
    /// </summary>
    public void UpdateContent(string? playerName, string title)
    {
        player.UpdateName(playerName);
        kingOfText.Text = title;
    }

    /// <summary>The level circle is set up with the avatar, and only shows with a level.</summary>
    public void UpdateAvatar(PlayerAvatar avatar, string? frameID, long? level) =>
        player.UpdateAvatar(avatar, frameID, level);

    /// <summary>
    /// The dash is written after the row has been cleared, so that it is what the player sees until
    /// the next update.
    /// </summary>
    public void Clear()
    {
        player.Clear();
        player.UpdateName("-");
        kingOfText.Text = "-";
    }
}
