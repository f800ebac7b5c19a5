using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Owners;

public sealed partial class PropertyCardOwnerListElement
{
    public static readonly Template<PropertyCardOwnerListElement> Template = new(
        "PropertyCardOwnerListElement",
        row =>
            Ui.Row(
                    Ui.Box(Role.Brand, 10, Ui.Wash).Fill().Hidden().As(out row.highlightImage),
                    AvatarWithFrame
                        .Create()
                        .Set(avatar => avatar.OnClick += row.HandleAvatarTap)
                        .As(out row.avatarWithFrame),
                    Ui.Lines(
                            Ui.Label(TextStyle.Strong).As(out row.ownerNameText),
                            Ui.Label(TextStyle.Caption).Lines(1).As(out row.sharesValueText)
                        )
                        .Grow(),
                    Ui.Label(TextStyle.Amount).As(out row.stakePercentText),
                    Ui.Area(
                            Ui.Icon(Glyph.Lock, size: 20).As(out row.LockIcon),
                            Ui.Icon(Glyph.Handshake, Role.Brand, 20).As(out row.OfferIcon)
                        )
                        .Size(20)
                )
                .Gap(10)
                .Pad(Ui.Gap, 0)
                .Height(56)
                .Tappable(10)
                .OnClick(row.HandleTap)
                .As(out row.elementButton)
    );

    private Button elementButton;
    private Image highlightImage;
    private AvatarWithFrame avatarWithFrame;
    private Label ownerNameText;
    private Label sharesValueText;
    private Label stakePercentText;
    private Image LockIcon;
    private Image OfferIcon;
}
