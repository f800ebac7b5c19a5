/*
 * Opens the panels shown in place of a rewarded video, surveys, the consent form and the two share
 * sheets. Each scene calls the service or plugin that the game itself uses, so the panel appears
 * by the same path as in play.
 */
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Platform.Consent;
using Ostrevan.Platform.Surveys;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class StandInScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            Panel(
                "video",
                game =>
                    game.Await(
                        game.Service<IIronSourceService>().ShowRewardedVideo(IronSourceService.FREE_COINS_PLACEMENT)
                    )
            ),
            Panel("survey", _ => Runtime.Get<ISurveysSdk>().ShowSurveys()),
            Panel("consent", _ => Runtime.Get<IAdConsent>().ShowPrivacyOptionsForm(_ => { })),
            Panel(
                "share",
                _ =>
                    new SceneObject("InviteFriendsPlugin")
                        .Add<InviteFriendsPlugin>()
                        .Invite("https://ostrevan.example/invite?referralId=5f1c2a9e-77b0-4c1e")
            ),
            Panel(
                "picture",
                game => ShareScreenshotPlugin.Share(Path.Combine(game.Runtime.DataFolder, "CertificateScreenshot.png"))
            ),
        ];

    /// <summary>
    /// The scenes share one group and name, so the state is what tells them apart and has to differ
    /// for each panel.
    /// </summary>
    private static GalleryScene Panel(string state, Action<TestGame> open) =>
        new("widgets", "StandInPanel", open) { State = state };
}
