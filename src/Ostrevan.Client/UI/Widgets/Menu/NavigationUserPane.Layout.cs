using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Menu;

public sealed partial class NavigationUserPane
{
    private AvatarWithFrame avatarWithFrame;
    private Label playerNameText;
    private Label levelText;
    private Image envelopeImage;
    private Chip notificationCounter;

    public static NavigationUserPane Create()
    {
        var pane = new NavigationUserPane();
        return Ui.Header(
                Ui.Row(
                        AvatarWithFrame.Create(68).Named("Profile").As(out pane.avatarWithFrame),
                        Ui.Lines(
                                Ui.Label(TextStyle.Title with { Size = 18, Shrinks = true, Role = Role.OnDark })
                                    .As(out pane.playerNameText),
                                Ui.Label(TextStyle.Body with { Role = Role.OnDark, Lines = 1 }).As(out pane.levelText)
                            )
                            .Grow(),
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
