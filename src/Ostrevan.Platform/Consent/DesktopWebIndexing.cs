/*
 * Runs the consent side of a web-indexing SDK. Init takes the texts and the callback, then shows
 * the dialog unless told to skip it. The dialog, SilentOptIn and OptOut all write the one stored
 * Choice, from which AuthorizeDevice works out its code. On an unsupported platform reads give
 * NoChoice and writes are dropped.
 */
using Ostrevan.Platform.Panels;
using static Ostrevan.Platform.Consent.WebIndexingCodes;

namespace Ostrevan.Platform.Consent;

/// <summary>Keeps the player's choice and indexes nothing. On Android, like the SDK, it does not even ask.</summary>
public sealed class DesktopWebIndexing : IWebIndexingSdk
{
    private const string ChoiceKey = "platform.web-indexing-choice";

    private WebIndexingTexts _texts = new(
        "Support the game with your device's idle time.",
        "I agree",
        "I disagree",
        "You can change your mind in the preferences."
    );
    private Action<int>? _onChoice;

    public int Choice
    {
        get => IsSupported ? PreferenceStore.Current.GetInt(ChoiceKey, NoChoice) : NoChoice;
        private set
        {
            if (IsSupported)
                PreferenceStore.Current.SetInt(ChoiceKey, value);
        }
    }

    public bool ConsentShown => IsSupported;

    private static bool IsSupported => DeviceProfile.Current.Platform is DevicePlatform.IPhone or DevicePlatform.Editor;

    public void Init(WebIndexingTexts? texts, Action<int>? onChoice, bool skipConsent)
    {
        // Null keeps the texts already held, at first the defaults above, so the dialog has
        // wording to show.
        _texts = texts ?? _texts;
        _onChoice = onChoice;
        if (!skipConsent)
            ShowConsent();
    }

    public void SilentOptIn() => Choice = Agreed;

    public void OptOut() => Choice = Disagreed;

    public bool ShowConsent()
    {
        if (!IsSupported)
            return false;

        var dialog = new PanelContent(
            "Consent dialog",
            "Web",
            "Web indexing",
            $"{_texts.Benefit}\n\n{_texts.OptOutInstructions}"
        )
        {
            Choices = [_texts.Agree],
            Dismiss = _texts.Disagree,
        };
        StandInPanel.Confirm(
            dialog,
            agreed =>
            {
                // The callback runs after the choice is stored and is given the stored value.
                // SilentOptIn and OptOut do not call it.
                Choice = agreed ? Agreed : Disagreed;
                _onChoice?.Invoke(Choice);
            }
        );
        // True says that the dialog was asked for, not that it was answered.
        return true;
    }

    /// <summary>
    /// On a supported platform a Choice of 1 gives 0, while 0 or 2 gives -3. A 0 from here means
    /// Authorized, although NoChoice is also 0.
    /// </summary>
    public int AuthorizeDevice() =>
        !IsSupported ? PlatformNotSupported
        : Choice == Agreed ? Authorized
        : ConsentNeeded;
}
