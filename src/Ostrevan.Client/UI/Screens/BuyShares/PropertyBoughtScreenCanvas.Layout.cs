/*
 * Lays out the screen shown after a purchase: the venue's card, an info text beside a picture, the
 * time left, and a footer button for shortening the paperwork. Building the template stores the
 * changing labels and buttons in fields, which the rest of the class works through.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

public sealed partial class PropertyBoughtScreenCanvas
{
    /// <summary>
    /// The fields below are assigned while this delegate runs, so they must not be used before the
    /// screen is built.
    /// </summary>
    [RegisterAs(ScreenIdentifier.PropertyBought)]
    public static readonly Template<PropertyBoughtScreenCanvas> Template = new(
        "PropertyBoughtScreen",
        screen =>
            screen.Layout(
                new PropertyBoughtToolbar(),
                "property.bought.title",
                PropertyInfoCard.Create(),
                [
                    Ui.Card(
                        Ui.Row(
                                Ui.Art("orwick/builder", 76),
                                Ui.Label(TextStyle.Body with { Size = 13 }).Grow().As(out screen.infoText)
                            )
                            .Gap(Ui.Margin),
                        Ui.Well(
                                Ui.Text("property.bought.time.left", TextStyle.Caption).Centered(),
                                Ui.Label(TextStyle.Hero).Centered().Named("TimeLeft").As(out screen.timeLeftText),
                                Ui.IconButton(Glyph.InformationOutline, Role.Vip)
                                    .Named("PerksButton")
                                    .Pin(Anchor.Right)
                                    .Hidden()
                                    .As(out screen.perksButton)
                            )
                            .Gap(0)
                            .Pad(Ui.Gap)
                    ),
                ],
                // Below the page, so that on a short screen the way to speed the paperwork up is not scrolled away.
                Ui.Footer(
                    Ui.PositiveButton("property.bought.shorten")
                        .WithIcon(Glyph.FastForward)
                        .Named("ShortenPaperworkButton")
                        .Set(button => button.Interactable = false)
                        .As(out screen.shortenPaperworkButton)
                )
            )
    );

    /// <summary>
    /// Holds the same role as the perks button, so a change to one alone makes their colours
    /// differ.
    /// </summary>
    private readonly string paperworkShortenedColor = Role.Vip;
    private readonly string paperworkNotShortenedColor = Role.Text;

    /// <summary>
    /// Built without a text key, as is the time left, so both need their text set in code.
    /// </summary>
    private Label infoText;
    private Label timeLeftText;
    /// <summary>
    /// Built hidden, so it must be set active before the player can reach it.
    /// </summary>
    private Button perksButton;
    /// <summary>
    /// Starts visible but not interactable, so it has to be enabled before a tap can count.
    /// </summary>
    private TextButton shortenPaperworkButton;
}
