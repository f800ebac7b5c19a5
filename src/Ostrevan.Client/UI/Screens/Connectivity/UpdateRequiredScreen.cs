/*
 * Opens the store page from the support links configuration on tap.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class UpdateRequiredScreen : ScreenCanvas
{
    public static void UpdateButtonClick() => GetConfig<SupportLinksConfig>().OpenStorePage();
}
