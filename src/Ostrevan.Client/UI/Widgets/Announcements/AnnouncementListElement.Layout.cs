/*
 * Lays out an announcement's row as a card: picture, title with its marker, clipped message and
 * bottom bar. Building the template fills the fields below, which the row's filling, measuring and
 * animating code then works on. The sizes here also enter that code's arithmetic, so layout and
 * measurement have to change together.
 */
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Widgets.Announcements;

public sealed partial class AnnouncementListElement
{
    /// <summary>
    /// MessageHeight takes this off both sides of the row's width to find the width its text wraps
    /// in, so it must match the card's padding. With Ui.Dp at 1, a row 360 wide leaves 360 - 28 =
    /// 332.
    /// </summary>
    private const float Padding = 14;

    // The bar keeps its place under every message; only an expandable one shows its button there.
    private const float BottomBarHeight = 30;

    // Three whole lines, so a collapsed message never shows half a line.
    private static readonly float maxHeightMessageText = 3 * TextStyle.Hint.Size * 1.3f * Ui.Dp;

    public static readonly Template<AnnouncementListElement> Template = new(
        "AnnouncementListElement",
        row =>
            Ui.Area(
                Ui.Card(
                        AnnouncementPicture.Create().As(out row.picture),
                        Ui.Row(
                            Ui.Label(TextStyle.Title with { Shrinks = true }).Grow().As(out row.titleText),
                            Ui.Chip(Role.Negative, "label.new").As(out row.newMarker)
                        ),
                        Ui.Area(
                                Ui.Label(TextStyle.Hint)
                                    .Dock(Anchor.Top)
                                    .Touchable()
                                    .As(out row.messageText)
                                    .With(new TMPHyperlinkHandler())
                                    .With(new TextOnClickListener().As(out row.messageTextOnClickListener))
                            )
                            .With(new Clip())
                            .As(out row.messageWrapperRT),
                        Ui.Row(
                                OutlineButton
                                    .Create(null)
                                    .Named("SeeMoreButton")
                                    .Height(BottomBarHeight)
                                    .As(out row.seeMoreButton)
                            )
                            .Justify(Align.End)
                            .Height(BottomBarHeight)
                            .As(out row.bottomBarRT)
                    )
                    .Pad(Padding)
                    .Dock(Anchor.Top)
                    .As(out row.contentRT)
                    .Tappable()
                    .As(out row.elementButton)
            )
    );

    /// <summary>
    /// GetPreferredHeight measures this whole card, once filled, for the row's height in the list.
    /// </summary>
    private SceneObject contentRT;
    private AnnouncementPicture picture;
    private Label titleText;
    private Chip newMarker;
    /// <summary>
    /// Fill sets this height and Move animates it. The label inside is docked to the top, so the
    /// clip hides the last lines of a collapsed message.
    /// </summary>
    private SceneObject messageWrapperRT;
    private Label messageText;
    private SceneObject bottomBarRT;
    private OutlineButton seeMoreButton;
    private Button elementButton;
    private TextOnClickListener messageTextOnClickListener;

    private Label seeMoreText => seeMoreButton.Label;
}
