using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Announcements;
using Ostrevan.Client.UI.Popups.Rent;
using Ostrevan.Testing;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class HomeScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.Dashboard, game => game.GoHome()),
            GalleryScene.Screen(ScreenIdentifier.Dashboard, game => game.GoHome()) with
            {
                State = "guest",
                Account = Account.Guest,
            },
            GalleryScene.Screen(ScreenIdentifier.Dashboard, ShowDetails) with
            {
                State = "details",
            },
            GalleryScene.Screen(ScreenIdentifier.LevelUp, ShowLevelUp),
            GalleryScene.Popup(
                PopupIdentifier.AnnouncementsPopup,
                game => Open(game, PopupIdentifier.AnnouncementsPopup, new AnnouncementsPopup.Payload(News(game)))
            ),
            GalleryScene.Popup(
                PopupIdentifier.SpecialAnnouncementPopup,
                game =>
                    Open(
                        game,
                        PopupIdentifier.SpecialAnnouncementPopup,
                        new SpecialAnnouncementsPopup.Payload(
                            News(game).First(news => !string.IsNullOrEmpty(news.DashboardPhotoUrl))
                        )
                    )
            ),
            GalleryScene.Popup(PopupIdentifier.ExpensesReport, new ExpensesReportPopup.Payload(12_840)),
            GalleryScene.Popup(PopupIdentifier.NeedToBuyPropertyFirst),
            GalleryScene.Popup(PopupIdentifier.WondersArrived),
        ];

    private static Announcement[] News(TestGame game) =>
        game.Await(game.Service<IAnnouncementService>().GetAnnouncements(null)).Content!;

    private static void Open(TestGame game, PopupIdentifier id, object payload) =>
        game.Service<IPopupsControllerService>().EnqueuePopup(id, payload);

    private static void ShowDetails(TestGame game)
    {
        game.GoHome();
        game.Tap("DetailsButton");
        game.Wheel(game.Find("DetailsButton").Rect.WorldBounds.Center, -30);
    }

    private static void ShowLevelUp(TestGame game)
    {
        game.GoHome();
        game.Server.Player.Level++;
        game.RefreshHome();
        game.Play(2);
    }
}
