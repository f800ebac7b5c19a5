namespace Ostrevan.OfflineServer.Onboarding;

internal static class OnboardingRoutes
{
    [Post("/onboarding/begin")]
    public static void Begin() => throw new Refusal("PLAYER_NOT_ELIGIBLE_FOR_ONBOARDING");

    [Get("/onboarding/config")]
    public static object Config() => new { venueSearchRadius = 1000, stages = Array.Empty<object>() };

    [Get("/onboarding/assets/{playerId}")]
    public static object[] Assets() => [];

    [
        Get("/onboarding/progress"),
        Post("/onboarding/progress/{stage}/{step}"),
        Post("/onboarding/offers/create"),
        Post("/onboarding/complete")
    ]
    public static void NotStarted() => throw new Refusal("ONBOARDING_NOT_STARTED_OR_FINISHED");
}
