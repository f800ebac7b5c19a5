namespace Ostrevan.Client.Onboarding.Overlay;

/// <summary>What the mascot says in a step, and how it stands.</summary>
public sealed record OnboardingOrwickOverlayData(
    string? TextString,
    OnboardingOrwickId OrwickId,
    OnboardingOrwickOverlay.Anchor ImagePosition,
    bool ShowTapToContinue,
    float TapToContinueDealy,
    bool ShowOrwick,
    bool DisplayMask,
    OnboardingOrwickOverlay.PanelPosition PanelPosition
);
