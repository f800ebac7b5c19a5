namespace Ostrevan.Client.Config;

/// <summary>A toast's template under the identifier by which it is opened; two are equal when their identifiers are.</summary>
public readonly record struct ToastReference(ToastIdentifier ID, ITemplate<Toast> prefab)
{
    public bool Equals(ToastReference other) => ID == other.ID;

    public override int GetHashCode() => ID.GetHashCode();
}

[AuthoredInCode]
public sealed class ToastsConfig : NavigationCatalogue
{
    public List<ToastReference> toasts { get; } =
        Registrations.Of<ToastIdentifier, Toast, ToastReference>((id, prefab) => new(id, prefab));

    public override IEnumerable<string> Validate() =>
        Repeats(toasts.Select(toast => toast.ID), "toast prefabs registered in config as");
}
