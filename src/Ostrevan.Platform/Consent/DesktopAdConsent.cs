using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Consent;

/// <summary>
/// No advert data leaves a desktop, so the form appears unasked only at the launch after a reset. The privacy options
/// open it at any time.
/// </summary>
public sealed class DesktopAdConsent : IAdConsent
{
    private const string FormDueKey = "platform.ad-consent-due";

    private static readonly PanelContent Form = new(
        "Consent form",
        "ShieldAccount",
        "Your privacy",
        "On a phone, advert partners ask here to personalise what they show you. On this computer nothing is shared."
    )
    {
        Choices = ["Consent"],
        Dismiss = "Do not consent",
    };

    public bool ArePrivacyOptionsRequired { get; set; } = true;

    /// <summary>While set, every request answers with it.</summary>
    public FormError? Error { get; set; }

    public void UpdateConsentInformation(Action<FormError?> answer) => Later.Run(() => answer(Error));

    public void LoadAndShowFormIfRequired(Action<FormError?> dismissed)
    {
        if (PreferenceStore.Current.Has(FormDueKey))
            ShowPrivacyOptionsForm(dismissed);
        else
            Later.Run(() => dismissed(Error));
    }

    public void ShowPrivacyOptionsForm(Action<FormError?> dismissed)
    {
        if (Error is { } error)
        {
            Later.Run(() => dismissed(error));
            return;
        }

        StandInPanel.Confirm(
            Form,
            _ =>
            {
                PreferenceStore.Current.Delete(FormDueKey);
                dismissed(null);
            }
        );
    }

    public void Reset() => PreferenceStore.Current.SetInt(FormDueKey, 1);
}
