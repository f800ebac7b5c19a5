namespace Ostrevan.Platform.Consent;

public sealed record FormError(int ErrorCode, string Message);

/// <summary>The consent-management SDK and its privacy forms. Each answer is an error, or null for success.</summary>
public interface IAdConsent
{
    /// <summary>Whether the game has to offer a way to the privacy options.</summary>
    bool ArePrivacyOptionsRequired { get; }

    void UpdateConsentInformation(Action<FormError?> answer);

    void LoadAndShowFormIfRequired(Action<FormError?> dismissed);

    void ShowPrivacyOptionsForm(Action<FormError?> dismissed);

    void Reset();
}
