using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Tools.Gallery.Scenes;

/// <summary>
/// The home screen, its menu and a few busy screens and popups in a language with long words, and in one written from
/// the right.
/// </summary>
internal sealed class LanguageScenes : IGalleryScenes
{
    private static readonly string[] Languages = ["de", "ar"];

    /// <summary>Scenes of other features, shown again in each language: the first scene of each of these names.</summary>
    private static readonly (IGalleryScenes Feature, string Name)[] Borrowed =
    [
        (new HomeScenes(), $"{PopupIdentifier.ClaimIncome}"),
        (new BuySharesScenes(), $"{ScreenIdentifier.BuyPropertiesBuyShares}"),
        (new MarketplaceScenes(), $"{ScreenIdentifier.Marketplace}"),
        (new TaskScenes(), $"{ScreenIdentifier.Tasks}"),
    ];

    public IEnumerable<GalleryScene> Scenes =>
        Languages.SelectMany(code =>
            new[] { Home(code, code, _ => { }), Home(code, $"{code}-menu", game => game.OpenMenu()) }.Concat(
                Borrowed.Select(borrowed =>
                    In(code, borrowed.Feature.Scenes.First(scene => scene.Name == borrowed.Name))
                )
            )
        );

    private static GalleryScene Home(string code, string state, Action<TestGame> arrange) =>
        In(code, GalleryScene.Screen(ScreenIdentifier.Dashboard, arrange)) with
        {
            State = state,
        };

    private static GalleryScene In(string code, GalleryScene scene) =>
        scene with
        {
            State = scene.State is null ? code : $"{code}-{scene.State}",
            Language = code,
        };
}
