using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Tools.Gallery.Scenes;

/// <summary>The home screen and its menu in a language with long words, and in one written from the right.</summary>
internal sealed class LanguageScenes : IGalleryScenes
{
    private static readonly string[] Languages = ["de", "ar"];

    public IEnumerable<GalleryScene> Scenes =>
        Languages.SelectMany(code =>
            new[] { Home(code, code, _ => { }), Home(code, $"{code}-menu", game => game.OpenMenu()) }
        );

    private static GalleryScene Home(string code, string state, Action<TestGame> arrange) =>
        GalleryScene.Screen(ScreenIdentifier.Dashboard, arrange) with
        {
            State = state,
            Prepare = _ => PreferenceStore.Current.SetString(SettingsKeys.LANGUAGE_SAVE_KEY, code),
        };
}
