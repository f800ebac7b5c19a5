/*
 * Lays out the shareholders screen: a toolbar, a header with the venue's name and a hint, and a
 * card holding both the owner list and its empty state. Instantiating the template assigns the
 * fields below, which the screen's other methods then fill, show or hide.
 */
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Owners;

namespace Ostrevan.Client.UI.Screens.Owners;

public sealed partial class ShareholdersScreen
{
    [RegisterAs(ScreenIdentifier.Shareholders)]
    public static readonly Template<ShareholdersScreen> Template = new(
        "ShareholdersScreen",
        screen =>
            Ui.Screen(
                ShareholdersScreenToolbar
                    .Create(screen.translatableScreenNameKey = "shareholders")
                    .As(out screen.toolbar),
                Ui.Header(
                        Ui.Label(TextStyle.Heading).Lines(2).Colored(Role.OnDark).As(out screen.venueName),
                        Ui.Text("shareholders.tap.to.offer", TextStyle.Hint)
                            .Colored(Role.OnDark, 0.8f)
                            .As(out screen.clickOnPlayerToMakeOfferLabel)
                    )
                    .Gap(2)
                    .Pad(16, Ui.Gap, 16, 40)
                    .MinHeight(100),
                Ui.Lines(
                        Ui.FixedList(PropertyCardOwnerListElement.Template, gap: 0, margin: 4)
                            .As(out screen.shareholdersScrollList),
                        Ui.EmptyState(Glyph.AccountGroup, "shareholders.empty")
                            .Fill()
                            .As(out screen.shareholderEmptyLabel)
                    )
                    .OnCard()
                    .Grow()
                    .Margin(Ui.Margin, -28, Ui.Margin, Ui.Margin)
            )
    );

    private ShareholdersScreenToolbar toolbar;
    private Label venueName;
    /// <summary>
    /// Shown after a load only if there are owners and offers are not hidden.
    /// </summary>
    private Label clickOnPlayerToMakeOfferLabel;
    /// <summary>
    /// FillRow casts every row to PropertyCardOwnerListElement, so the list's template must stay of
    /// that type.
    /// </summary>
    private CustomObjectPoolS shareholdersScrollList;
    /// <summary>
    /// Hidden while the list is cleared, and shown when a load returns no owners.
    /// </summary>
    private SceneObject shareholderEmptyLabel;
}
