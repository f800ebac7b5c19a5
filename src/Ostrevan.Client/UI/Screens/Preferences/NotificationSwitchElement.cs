/*
 * One switch for one kind of notification, kept in the settings under the key that belongs to its
 * PrefsKey. Enabling reads the stored value, and Apply stores a new one and has the messaging
 * service update its topics.
 */
using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed class NotificationSwitchElement(NotificationSwitchElement.PrefsKey prefsKey) : SwitchElement
{
    public enum PrefsKey
    {
        ALL_NOTIFICATIONS,
        PROPERTY_OFFERS,
        MARKETPLACE,
        SPECIAL_OFFERS,
        PROPERTY_AGENT,
        SHARE_FRAGMENT,
    }

    private string Key => GetKeyForPrefsKey(prefsKey);

    /// <summary>
    /// Also names the rows of the preferences screen. A new enum value needs its own arm, or it
    /// falls through to the empty key.
    /// </summary>
    public static string GetKeyForPrefsKey(PrefsKey key) =>
        key switch
        {
            PrefsKey.ALL_NOTIFICATIONS => ISettingsService.ALL_NOTIFICATIONS,
            PrefsKey.PROPERTY_OFFERS => ISettingsService.PROPERTY_OFFERS_NOTIFICATIONS,
            PrefsKey.MARKETPLACE => ISettingsService.MARKETPLACE_NOTIFICATIONS,
            PrefsKey.SPECIAL_OFFERS => ISettingsService.SPECIAL_OFFERS_NOTIFICATIONS,
            PrefsKey.PROPERTY_AGENT => ISettingsService.PROPERTY_AGENT_NOTIFICATIONS,
            PrefsKey.SHARE_FRAGMENT => ISettingsService.SHARE_FRAGMENT_NOTIFICATIONS,
            _ => "",
        };

    protected override void OnEnable()
    {
        // A kind that was never set reads as on.
        SwitchButton.IsChecked = Settings.GetValue(Key, true);
        base.OnEnable();
    }

    protected override async Task Apply(bool isOn)
    {
        // UpdateTopics is given only the token, so the new value has to be stored before that
        // call.
        Settings.SetValue(Key, isOn);
        // The master value is only stored; the kinds update the topics.
        if (prefsKey == PrefsKey.ALL_NOTIFICATIONS)
            return;

        await Service<IFirebaseCloudMessagesService>().UpdateTopics(Cts);
        Log.Info($"{(isOn ? "Subscribed" : "Unsubscribed")} to {Key} notifications.");
    }
}
