namespace Ostrevan.Client.Config;

[AuthoredInCode]
public sealed class ToastsConfig : NavigationCatalogue
{
    public List<TemplateReference<ToastIdentifier, Toast>> toasts { get; } = Registrations.Of<ToastIdentifier, Toast>();

    public override IEnumerable<string> Validate() =>
        Repeats(toasts.Select(toast => toast.ID), "toast prefabs registered in config as");
}
