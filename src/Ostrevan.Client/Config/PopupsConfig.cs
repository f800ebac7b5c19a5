namespace Ostrevan.Client.Config;

/// <summary>A popup's template under the identifier by which it is opened; two are equal when their identifiers are.</summary>
public readonly record struct PopupReference(PopupIdentifier ID, ITemplate<Popup> prefab)
{
    public bool Equals(PopupReference other) => ID == other.ID;

    public override int GetHashCode() => ID.GetHashCode();
}

[AuthoredInCode]
public sealed class PopupsConfig : NavigationCatalogue
{
    public List<PopupReference> popups { get; } =
        Registrations.Of<PopupIdentifier, Popup, PopupReference>((id, prefab) => new(id, prefab));

    public override IEnumerable<string> Validate() =>
        Repeats(popups.Select(popup => popup.ID), "popup prefabs registered in config as");
}
