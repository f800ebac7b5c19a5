using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.UI.Screens.About;

namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed partial class PreferencesManagementScreen : AboutSubScreen
{
    protected override void Start() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleBack;
        WhenDeactivated(() => toolbar.OnBackButtonClick -= HandleBack);
        webIndexingWrapper.SetActive(Service<IBrightSdkService>().IsWebIndexingAvailable);
    }

    private void HandleBack(object? sender, EventArgs e) => OnBackButtonPress();
}
