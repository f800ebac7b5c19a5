/*
 * Lists, request by request, the failures that the calls of IOnboardingService can report through
 * their typed responses. Unspecified stands first in each enum and so is its default value, 0; the
 * other values follow from position, so inserting a member shifts those after it.
 */
namespace Ostrevan.Client.Onboarding;

public enum BeignOnboardingErrorCode
{
    Unspecified,
    PlayerNotEligibleForOnboarding,
    PlayerIsAlreadyOnboarding,
}

public enum GetOnboardingConfigErrorCode
{
    Unspecified,
}

public enum GetOnboardingProgressErrorCode
{
    Unspecified,
    OnboardingNotStartedOrFinished,
}

public enum ReportOnboardingProgressErrorCode
{
    Unspecified,
    InvalidOnboardingStage,
    InvalidOnboardingStep,
    OnboardingNotStartedOrFinished,
    MinPlayerLevelRequired,
}

public enum CreateInitialOfferErrorCode
{
    Unspecified,
    OnboardingNotStartedOrFinished,
    MinPlayerLevelRequired,
    OfferAlreadySent,
    OfferIsLocked,
    OfferIsNotOwned,
    OfferIsUnderConstruction,
}

public enum CompleteOnboardingErrorCode
{
    Unspecified,
    OnboardingNotStartedOrFinished,
}

public enum GetOnboardingAssetErrorCode
{
    Unspecified,
}
