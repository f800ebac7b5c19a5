namespace Ostrevan.Platform.Consent;

public sealed record WebIndexingTexts(string Benefit, string Agree, string Disagree, string OptOutInstructions);

/// <summary>The numbers that <see cref="IWebIndexingSdk"/> answers with.</summary>
public static class WebIndexingCodes
{
    public const int NoChoice = 0;
    public const int Agreed = 1;
    public const int Disagreed = 2;

    public const int Authorized = 0;
    public const int ConsentNeeded = -3;
    public const int PlatformNotSupported = -999999;
}

/// <summary>The monetisation SDK that works only with the player's consent.</summary>
public interface IWebIndexingSdk
{
    int Choice { get; }
    bool ConsentShown { get; }

    void Init(WebIndexingTexts? texts, Action<int>? onChoice, bool skipConsent);

    void SilentOptIn();

    void OptOut();

    /// <summary>Shows the consent dialog again. False when it cannot.</summary>
    bool ShowConsent();

    int AuthorizeDevice();
}
