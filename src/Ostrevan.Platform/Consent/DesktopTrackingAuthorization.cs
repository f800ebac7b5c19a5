/*
 * Imitates the iPhone's tracking prompt with a panel and keeps the answer in the preferences.
 * Register has to name the scene object before ShowPrompt, because the answer goes to that object
 * as a message.
 */
using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Consent;

public sealed class DesktopTrackingAuthorization : ITrackingAuthorization
{
    private const string StatusKey = "platform.tracking-status";

    private static readonly PanelContent Prompt = new(
        "System prompt",
        "Radar",
        "Allow tracking?",
        "Ostrevan would like to follow your activity across other apps and websites."
    )
    {
        Choices = ["Allow"],
        Dismiss = "Ask app not to track",
    };

    private string _receiver = "";

    /// <summary>
    /// Null means that the device has no such prompt; NotDetermined means that it has one, still
    /// unanswered.
    /// </summary>
    public string? Status =>
        HasPrompt ? PreferenceStore.Current.GetString(StatusKey, TrackingStatus.NotDetermined) : null;

    private static bool HasPrompt => DeviceProfile.Current.Platform == DevicePlatform.IPhone;

    public void Register(string objectName) => _receiver = objectName;

    public void ShowPrompt()
    {
        // No message is sent in this case, so a caller must not wait for one.
        if (!HasPrompt)
            return;

        StandInPanel.Confirm(
            Prompt,
            allowed =>
            {
                var status = allowed ? TrackingStatus.Authorized : TrackingStatus.Denied;
                // Stored before the message goes out, so a receiver that reads Status sees the new
                // answer.
                PreferenceStore.Current.SetString(StatusKey, status);
                Scene.Current.SendMessage(_receiver, ITrackingAuthorization.ResultMessage, status);
            }
        );
    }
}
