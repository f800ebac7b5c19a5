namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class TosScreen : AboutSubScreen
{
    private static void HandleLearnMore() =>
        ExternalLink.Follow("terms_of_service", GetConfig<SupportLinksConfig>().ostrevanTermsURL);
}
