namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class UpdateRequiredScreen : ScreenCanvas
{
    private static void UpdateButtonClick() => GetConfig<SupportLinksConfig>().OpenStorePage();
}
