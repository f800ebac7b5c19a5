namespace Ostrevan.Client.Config;

[AuthoredInCode]
public sealed class PopupsConfig : NavigationCatalogue
{
    public List<TemplateReference<PopupIdentifier, Popup>> popups { get; } = Registrations.Of<PopupIdentifier, Popup>();

    public override IEnumerable<string> Validate() =>
        Repeats(popups.Select(popup => popup.ID), "popup prefabs registered in config as");
}
