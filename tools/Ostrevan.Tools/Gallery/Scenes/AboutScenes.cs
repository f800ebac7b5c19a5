/*
 * Lists information and settings scenes that open directly without a payload; the Arabic one sets
 * its language preference before the first frame, and its state keeps its id, and so its picture
 * file, apart from the plain scene's.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class AboutScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.About),
            GalleryScene.Screen(ScreenIdentifier.PreferencesManagement),
            GalleryScene.Screen(ScreenIdentifier.PreferencesManagement) with
            {
                State = "arabic",
                Prepare = _ => PreferenceStore.Current.SetString("LANGUAGE", "ar"),
            },
            GalleryScene.Screen(ScreenIdentifier.ChangeLanguage),
            GalleryScene.Screen(ScreenIdentifier.Support),
            GalleryScene.Screen(ScreenIdentifier.Tos),
            GalleryScene.Popup(PopupIdentifier.RateUs),
        ];
}
