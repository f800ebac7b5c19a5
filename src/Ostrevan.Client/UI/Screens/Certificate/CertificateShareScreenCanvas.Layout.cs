/*
 * Lays out the certificate: a card with the avatar, the map, the venue and the value of the
 * shares, above the buttons to share it or leave. The template's lambda receives the screen and
 * stores the changing widgets in its fields through As(out ...). ClearUI, RefreshUI and the click
 * handlers use those fields without null checks, so the lambda must have run before them.
 */
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Maps;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Certificate;

public sealed partial class CertificateShareScreenCanvas
{
    /// <summary>
    /// Each field below needs its As(out ...) in this tree; if one is dropped, the field stays null
    /// and its first use throws.
    /// </summary>
    [RegisterAs(ScreenIdentifier.CertificateShare)]
    public static readonly Template<CertificateShareScreenCanvas> Template = new(
        "CertificateShareScreen",
        screen =>
            Ui.Screen(
                Ui.Header(
                        Ui.Art("common/rays", 620).Colored(Role.OnDark, 0.2f).Pin(Anchor.Center),
                        Ui.Text("certificate.congratulations", TextStyle.Hero with { Size = 26, Role = Role.OnDark })
                            .Centered(),
                        Ui.Card(
                                Ui.Box(Role.Coins, 10).Set(border => border.Outline = 2 * Ui.Dp).Fill(6, 6, 6, 6),
                                Ui.Text("certificate.title", TextStyle.Title).Colored(Role.CoinsText).Centered(),
                                AvatarWithFrame.Create(68).As(out screen.avatarWithFrame),
                                Ui.Lines(
                                    Ui.Label(TextStyle.Figure).Centered().As(out screen.playerNameText),
                                    Ui.Label(TextStyle.Hint).Centered().As(out screen.valueOfSharesLabelText)
                                ),
                                Ui.Area(
                                        MapFrame.Create(120).As(out screen.mapFrame),
                                        CategoryCircle.Create(48).Pin(Anchor.Center).As(out screen.categoryCircle)
                                    )
                                    .With(new Clip { Radius = 10 * Ui.Dp })
                                    .Height(120),
                                Ui.Lines(
                                    Ui.Label(TextStyle.Heading).Lines(2).Centered().As(out screen.propertyNameText),
                                    Ui.Label(TextStyle.Caption).Lines(2).Centered().As(out screen.propertyLocationText)
                                ),
                                Ui.Divider(),
                                Ui.Stat(
                                    "certificate.value",
                                    Ui.Label(TextStyle.Figure).Colored(Role.Positive).As(out screen.valueOfSharesText)
                                )
                            )
                            .Gap(10)
                            .Pad(20)
                            .Named("Certificate"),
                        Ui.Grid(
                            2,
                            Ui.QuietButton("certificate.later")
                                .Named("ButtonPositive_Later")
                                .As(out screen.laterButton),
                            Ui.Button("certificate.share", Role.Coins)
                                .WithIcon(Glyph.ShareVariant)
                                .Named("ButtonPositive_Share")
                                .As(out screen.shareButton)
                        )
                    )
                    .Gap(18)
                    .Pad(20)
                    .Justify(Align.End)
                    .Grow()
            )
    );

    // The colour role that the player's share stands out in.
    private readonly string highlightPercentsColor = Role.Positive;

    /// <summary>
    /// Filled by RefreshUI and given back by OnExit through ReleaseMapInstance.
    /// </summary>
    private MapFrame mapFrame;
    private AvatarWithFrame avatarWithFrame;
    /// <summary>
    /// Lies over the middle of the map, whose own pin icon RefreshUI asks to hide. It is set up
    /// only when the holding has an icon.
    /// </summary>
    private CategoryCircle categoryCircle;
    private Label playerNameText;
    /// <summary>
    /// Takes the sentence from OwnershipLine, with the percentage coloured or bold.
    /// </summary>
    private Label valueOfSharesLabelText;
    /// <summary>
    /// Written in steps by RefreshUI: first the plain name, then the name with emojis, then the
    /// crest.
    /// </summary>
    private Label propertyNameText;
    private Label propertyLocationText;
    private Label valueOfSharesText;
    /// <summary>
    /// Enabled at the end of RefreshUI, so a certificate that failed to fill cannot be shared.
    /// </summary>
    private TextButton shareButton;
    /// <summary>
    /// Enabled by Fill even when RefreshUI has failed, because it is the player's way out.
    /// </summary>
    private TextButton laterButton;
}
