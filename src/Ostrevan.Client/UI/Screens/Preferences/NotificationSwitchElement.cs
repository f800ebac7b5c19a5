using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed class NotificationSwitchElement(string settingsKey) : SwitchElement
{
    protected override void OnEnable() => SwitchButton.SetSilently(Settings.GetValue(settingsKey, true));

    protected override async Task Apply(bool isOn)
    {
        Settings.SetValue(settingsKey, isOn);
        if (settingsKey == SettingsKeys.ALL_NOTIFICATIONS)
            return;

        await Service<IFirebaseCloudMessagesService>().UpdateTopics(Cts);
        Log.Info($"{(isOn ? "Subscribed" : "Unsubscribed")} to {settingsKey} notifications.");
    }
}
