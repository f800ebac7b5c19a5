using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Owners;

public sealed partial class PropertyCardOwnerListElement
{
    private const float StakeRadius = 6;

    public static readonly Template<PropertyCardOwnerListElement> Template = new(
        "PropertyCardOwnerListElement",
        row =>
            Ui.Row(
                    Ui.Box(Role.Card, 10).Fill().Set(border => border.Outline = Ui.Dp).As(out row.borderImage),
                    AvatarWithFrame.Create().As(out row.avatarWithFrame),
                    Ui.Lines(
                            Ui.Label(TextStyle.Strong).As(out row.ownerNameText),
                            Ui.Label(TextStyle.Caption).Lines(1).As(out row.sharesValueText)
                        )
                        .Grow(),
                    Ui.Lines(Ui.Label(TextStyle.Amount).As(out row.stakePercentText))
                        .Pad(6, 2)
                        .With(new Image { Radius = StakeRadius * Ui.Dp }, out row.percentImage),
                    Ui.Area(
                            Ui.Icon(Glyph.Lock, size: 20).As(out row.LockIcon),
                            Ui.Icon(Glyph.Handshake, Role.Brand, 20).As(out row.OfferIcon)
                        )
                        .Size(20)
                        .As(out row.iconSlot)
                )
                .Gap(10)
                .Pad(Ui.Gap, 0)
                .Height(56)
                .On(Role.Card, 10, Ui.Wash)
                .Tappable(10)
                .As(out row.elementButton)
    );

    private Button elementButton;
    private Image borderImage;
    private Image percentImage;
    private AvatarWithFrame avatarWithFrame;
    private Label ownerNameText;
    private Label sharesValueText;
    private Label stakePercentText;
    private Image LockIcon;
    private Image OfferIcon;

    /// <summary>Holds both icons. Where neither can show, it gives way and the stake moves into its place.</summary>
    private SceneObject iconSlot;

    // The player's own row, then the others and an empty row, then the texts of either and the stake's ground in the
    // others. The grounds are washes of their colours, drawn over the card that the rows stand on.
    private readonly string highlightBackgroundColorKey = Role.Brand;
    private readonly string highlightBorderColorKey = Role.Brand;
    private readonly string highlightPercentImageColorKey = Role.Brand;
    private readonly string noHighlightBackgroundColorKey = Role.Card;
    private readonly string noHighlightBorderColorKey = Role.Card;
    private readonly string normalFontColor = Role.Text;
    private readonly string playerFontColor = Role.Brand;
    private readonly string percentImageColor = Role.SecondaryText;
}
