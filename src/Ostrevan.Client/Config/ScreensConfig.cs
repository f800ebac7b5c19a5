namespace Ostrevan.Client.Config;

[AuthoredInCode]
public sealed class ScreensConfig : NavigationCatalogue
{
    public ScreenIdentifier firstScreen { get; set; } = ScreenIdentifier.ContentDownload;

    public List<TemplateReference<ScreenIdentifier, ScreenCanvas>> screens { get; } =
        Registrations.Of<ScreenIdentifier, ScreenCanvas, TemplateReference<ScreenIdentifier, ScreenCanvas>>(
            (id, prefab) => new(id, prefab)
        );

    public override IEnumerable<string> Validate() =>
        Repeats(screens.Select(screen => screen.ID), "screens prefabs registered in config as");
}
