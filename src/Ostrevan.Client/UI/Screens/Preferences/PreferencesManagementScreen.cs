using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.UI.Screens.About;

namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed partial class PreferencesManagementScreen : AboutSubScreen
{
    protected override void OnEnable() =>
        webIndexingWrapper.SetActive(Service<IBrightSdkService>().IsWebIndexingAvailable);
}
