/*
 * Lays out the head of the side menu: avatar, player name, and a mailbox button with a counter
 * badge. Create makes the pane first, lets the layout write its pieces into the pane's fields, and
 * adds the pane to the finished header last, so the fields are filled before it is attached.
 */
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Menu;

public sealed partial class NavigationUserPane
{
    private AvatarWithFrame avatarWithFrame;
    private Label playerNameText;
    /// <summary>
    /// Taken from the mailbox button's first child, so the icon must stay first there;
    /// UpdateCounter swaps its sprite.
    /// </summary>
    private Image envelopeImage;
    private Chip notificationCounter;

    public static NavigationUserPane Create()
    {
        // Made ahead of the layout because the click handler captures it. MailboxClick is read at
        // each tap, so handlers added after Create are heard, and a tap with none does nothing.
        var pane = new NavigationUserPane();
        return Ui.Header(
                Ui.Row(
                        AvatarWithFrame.Create(68).Named("Profile").As(out pane.avatarWithFrame),
                        Ui.Label(TextStyle.Title with { Size = 18, Shrinks = true, Role = Role.OnDark })
                            .Grow()
                            .As(out pane.playerNameText),
                        Ui.Overlay(
                                Ui.IconButton(Glyph.Email)
                                    .Named("MailboxButton")
                                    .OnClick(() => pane.MailboxClick?.Invoke())
                                    .Set(button =>
                                        pane.envelopeImage = button.Object.Children[0].RequireComponent<Image>()
                                    ),
                                Ui.Badge()
                                    .Named("Counter")
                                    .Pin(Anchor.TopRight)
                                    .Hidden()
                                    .As(out pane.notificationCounter)
                            )
                            .Named("Mailbox")
                    )
                    .Gap(10)
            )
            .Named("UserPane")
            .Pad(16, 20, 8, 0)
            .Height(120)
            .Add(pane);
    }
}
