/*
 * Lays out the lootbox summary popup and hands its parts to the code that fills them. While the
 * template builds the tree, it stores the background, rays, gradients, button and card column in
 * the fields below, so they must not be used before it has run. The column starts empty inside a
 * scroll area, and RowFor adds its rows as cards are spawned.
 */
using System.Numerics;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxSummaryPopup
{
    /// <summary>
    /// The static template keeps no popup of its own: its function receives the popup being built,
    /// writes to that popup's fields and ties the button to that popup's ClosePopup.
    /// </summary>
    [RegisterAs(PopupIdentifier.LootboxSummaryPopup)]
    public static readonly Template<LootboxSummaryPopup> Template = new(
        "LootboxSummaryPopup",
        popup =>
            Ui.Area(
                LootboxBackdrop.Create(out popup.popupBackground),
                Ui.Area(
                        Ui.TurningRays(40, 420)
                            .Named("FlashImage")
                            .Colored(Role.OnDark, 0.22f)
                            .Pin(Anchor.Top, y: 110)
                            .As(out popup.flashImage),
                        Ui.Column(
                                Ui.Art("rewards/gift", 76).AlignSelf(Align.Center),
                                Ui.Text("lootbox.summary.title", TextStyle.Hero with { Size = 28, Role = Role.OnDark })
                                    .Centered()
                            )
                            .Named("Heading")
                            .Gap(6)
                            .Dock(Anchor.Top, inset: 24, y: -28),
                        Ui.Scroll(
                                Ui.Column()
                                    .Named("CardsWrapper")
                                    .Gap(CardsGap)
                                    .Pad(4, 4, 4, 96)
                                    .As(out popup.cardsWrapper)
                            )
                            .Named("Cards")
                            .Fill(left: 18, top: 168, right: 18),
                        new Image { Color = Color.Black }
                            .Named("BottomGradient")
                            .Height(150)
                            .Dock(Anchor.Bottom, y: 70)
                            .Set(box => box.GradientDirection = Vector2.UnitY)
                            .As(out popup.bottomGradientImage),
                        new Image { Color = Color.Black }
                            .Named("BottomGradient2")
                            .Height(70)
                            .Dock(Anchor.Bottom)
                            .As(out popup.bottomGradientImage2),
                        Ui.PositiveButton("lootbox.summary.get.it")
                            .Named("GetItButton")
                            .OnClick(popup.ClosePopup)
                            .Dock(Anchor.Bottom, inset: 24, y: 28)
                            .As(out popup.getItButton)
                    )
                    .Named("SafeArea")
                    .Fill()
                    .With(new SafeArea())
            )
    );

    private const int CardsInARow = 3;
    /// <summary>
    /// Used both between the cards of a row and between the rows, so the grid is spaced evenly both
    /// ways.
    /// </summary>
    private const float CardsGap = 12;

    /// <summary>The row of the card at this place: three a row, and a short last row centred under the others.</summary>
    private SceneObject RowFor(int index)
    {
        // Places must be asked for in rising order from 0. Place 0 opens a row, 1 and 2 join the
        // last one, and 3 opens the next, so 7 cards make rows of 3, 3 and 1. Starting at 1 would
        // find a column with no last row to return.
        if (index % CardsInARow != 0)
            return cardsWrapper.Children[^1];

        var row = Ui.Row().Named("CardsRow").Gap(CardsGap).Justify(Align.Center);
        // The row must join the column before the next place is asked for, as that call takes the
        // column's last child. Anything else appended to the column would be mistaken for a row.
        row.SetParent(cardsWrapper);
        return row;
    }

    private readonly ITemplate<LootboxClaimRewardCard> cardTemplate = LootboxClaimRewardCard.Template;
    private Image popupBackground;
    private Rays flashImage;
    private TextButton getItButton;
    private Image bottomGradientImage;
    private Image bottomGradientImage2;
    private SceneObject cardsWrapper;
}
