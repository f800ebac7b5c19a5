/*
 * Lays out the shareholders panel: a heading with a number and a "see all" link, above a card with
 * the rows, the empty notice and the tap hint. Create writes the pieces into the panel's fields
 * and adds the panel to the finished tree last. The tree starts hidden.
 */
namespace Ostrevan.Client.UI.Widgets.Owners;

public sealed partial class ShareholdersPanel
{
    /// <summary>
    /// Empty after Create; it is a container of its own, so rows can come and go without touching
    /// the notice and hint below it in the card.
    /// </summary>
    private SceneObject rows;
    private Label shareholdersNumber;
    private Button seeAllShareholdersButton;
    /// <summary>
    /// The whole row, icon and text, so that both are switched together.
    /// </summary>
    private SceneObject shareholderEmptyLabel;
    private Label clickOnPlayerToMakeOfferLabel;

    /// <param name="maxNumberOfOwnersOnPage">Beyond that many rows it offers "see all". Zero for no limit.</param>
    public static ShareholdersPanel Create(int maxNumberOfOwnersOnPage = 3)
    {
        // The limit is set before the panel is attached to anything. The link's handler captures
        // this object and reads OnViewShareholdersClicked at each tap, so subscribers may come
        // after Create.
        var panel = new ShareholdersPanel { maxNumberOfOwnersOnPage = maxNumberOfOwnersOnPage };
        return Ui.Lines(
                Ui.Row(
                        Ui.Text("shareholders", TextStyle.Strong),
                        Ui.Label(TextStyle.Caption).As(out panel.shareholdersNumber),
                        Ui.Spacer(),
                        Ui.LinkButton("shareholders.see.all")
                            .Named("SeeAllButton")
                            .OnClick(() => panel.OnViewShareholdersClicked?.Invoke())
                            .As(out panel.seeAllShareholdersButton)
                    )
                    .Pad(4, 0)
                    .Height(32),
                Ui.Card(
                        Ui.Lines().As(out panel.rows),
                        Ui.Row(Ui.SoftDisc(Glyph.AccountGroup), Ui.Text("shareholders.empty", TextStyle.Hint).Grow())
                            .Gap(10)
                            .Pad(Ui.Gap)
                            .As(out panel.shareholderEmptyLabel),
                        Ui.Text("shareholders.tap.to.offer", TextStyle.Caption)
                            .Centered()
                            .Margin(bottom: 6)
                            .As(out panel.clickOnPlayerToMakeOfferLabel)
                    )
                    .Gap(0)
                    .Pad(4)
            )
            .Named("ShareholdersPanel")
            .Hidden()
            .Add(panel);
    }
}
