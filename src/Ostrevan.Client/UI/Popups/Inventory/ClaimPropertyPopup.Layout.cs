/*
 * Builds the popup that shows gained shares: a line with their number, a card with the property's
 * category, name and total value, and a button that closes it. The labels start without data, so a
 * filled card with a spinner serves as a cover over them. Refresh fills the labels and then fades
 * that cover out through its canvas group.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Popups.Inventory;

public sealed partial class ClaimPropertyPopup
{
    /// <summary>
    /// The OK button is wired straight to ClosePopup, so it reports nothing to the opener; the
    /// popup only informs.
    /// </summary>
    [RegisterAs(PopupIdentifier.ClaimPropertyForShareFragments)]
    public static readonly Template<ClaimPropertyPopup> Template = new(
        "ClaimPropertyPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Vip,
                Ui.Art("rewards/fragment", 120),
                Ui.Text("claim.property.title", TextStyle.Heading).Centered(),
                Ui.Column(
                        Ui.Label(TextStyle.Hint).Centered().As(out popup.shareOfPropertyText),
                        Ui.Well(
                            Ui.Row(
                                    CategoryCircle.Create(44).As(out popup.categoryCircle),
                                    Ui.Lines(
                                            Ui.Label(TextStyle.Strong).As(out popup.propertyNameText),
                                            Ui.Label(TextStyle.Figure)
                                                .Colored(Role.Positive)
                                                .As(out popup.valueOfPropertyText)
                                        )
                                        .Grow()
                                )
                                .Gap(Ui.Margin)
                        ),
                        Ui.Box(Role.Card)
                            .Fill()
                            .Holding(Ui.Spinner().Pin(Anchor.Center))
                            .Fadable(out popup.overlayCanvasGroup)
                    )
                    .Gap(Ui.Margin),
                Ui.PositiveButton("global.ok").OnClick(popup.ClosePopup)
            )
    );

    /// <summary>
    /// Holds the share count together with the property's name, while valueOfPropertyText shows the
    /// worth of those shares alone, not of the whole property.
    /// </summary>
    private Label shareOfPropertyText;
    private Label propertyNameText;
    private Label valueOfPropertyText;
    private CategoryCircle categoryCircle;
    /// <summary>
    /// At alpha 1 the spinner card covers the details. Refresh lowers it to 0 only once they are
    /// filled in.
    /// </summary>
    private CanvasGroup overlayCanvasGroup;
}
