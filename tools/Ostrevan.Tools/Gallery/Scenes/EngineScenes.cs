/*
 * Shows the engine's sample page as a widget scene, built from its template without an account.
 */
using Ostrevan.Tools.Sample;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class EngineScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [GalleryScene.Widgets("EngineSample", _ => SamplePage.Template.Build()) with { Account = Account.None }];
}
