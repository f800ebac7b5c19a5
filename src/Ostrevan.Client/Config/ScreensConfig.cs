namespace Ostrevan.Client.Config;

[AuthoredInCode]
public sealed class ScreensConfig : NavigationCatalogue
{
    public ScreenIdentifier firstScreen { get; set; } = ScreenIdentifier.ContentDownload;

    /// <summary>The first entry stands in for a missing first screen, so it is one that needs no payload.</summary>
    public List<TemplateReference<ScreenIdentifier, ScreenCanvas>> screens { get; } =
    [
        .. Registrations
            .Of<ScreenIdentifier, ScreenCanvas>()
            .OrderBy(screen => screen.ID != ScreenIdentifier.ServerUnreachable),
    ];

    public override IEnumerable<string> Validate() =>
        Repeats(screens.Select(screen => screen.ID), "screens prefabs registered in config as");
}
