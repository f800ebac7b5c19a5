using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Announcements;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>Advertises the special announcement: by its banner once that has arrived, and until then by its title.</summary>
public sealed class NotificationAnnouncementBar : View
{
    public static readonly Template<NotificationAnnouncementBar> Template = new(
        "NotificationAnnouncementBar",
        bar =>
            Ui.Row(
                    new Image
                    {
                        Fit = SpriteFit.Cover,
                        IsPicture = true,
                        Radius = Ui.CardRadius * Ui.Dp,
                    }
                        .Fill()
                        .As(out bar.background),
                    Ui.Row(
                            Ui.Icon(Glyph.Bullhorn, Role.Coins).As(out bar.megaphone),
                            Ui.Label(TextStyle.Strong with { Role = Role.OnDark, Lines = 2 })
                                .As(out bar.announcementTitleText)
                        )
                        .Gap(Ui.Margin),
                    Ui.Spacer(),
                    Ui.Icon(Glyph.ChevronRight, Role.OnDark)
                )
                .Pad(16, 0, Ui.Gap, 0)
                .Height(72)
                .On(Role.Toolbar, Ui.CardRadius)
                .Tappable()
                .OnClick(() => bar.OnClickAnnouncement?.Invoke(bar._announcement!))
                .As(out bar.button)
    );

    // The ground the bar takes under its banner; until then it is the toolbar's.
    private const string normalButtonColorKey = Role.Card;

    private Image background = null!;
    private Button button = null!;
    private Image megaphone = null!;
    private Label announcementTitleText = null!;
    private Announcement? _announcement;

    public event Action<Announcement>? OnClickAnnouncement;

    public void Setup(Announcement? announcement)
    {
        this.SetActive(announcement is not null);
        if (announcement is null)
            return;

        // The banner that is already there stays, so that a refresh does not make the title flash up.
        if (announcement.DashboardPhotoUrl == _announcement?.DashboardPhotoUrl)
            announcement.BackgroundPhoto.Set(_announcement!.BackgroundPhoto.Value);

        var cts = RenewCts();
        _announcement = announcement;
        announcementTitleText.Text = EmojiConverter.Convert(announcement.Title);
        announcement.BackgroundPhoto.Watch(ShowBanner, cts.Token);
        announcement.BackgroundPhoto.Fetch(announcement.DashboardPhotoUrl, cts).Forget();
    }

    private void ShowBanner(AnnouncementPhoto banner)
    {
        background.Sprite = banner.PhotoSprite;
        ShowTitle(banner.PhotoSprite is null);
        button.Colored(banner.PhotoSprite is null ? Role.Toolbar : normalButtonColorKey);
    }

    // The megaphone heads the title and goes with it, rather than stand alone over the banner.
    private void ShowTitle(bool shown)
    {
        announcementTitleText.SetActive(shown);
        megaphone.SetActive(shown);
    }
}
