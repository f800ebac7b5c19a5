namespace Ostrevan.Client.Onboarding;

/// <summary>The questions that the rest of the game asks of the tutorial.</summary>
public static class OnboardingReads
{
    extension(IOnboardingService tutorial)
    {
        public bool Forbids(DistractionId distraction) =>
            tutorial.IsInitialized.Value && tutorial.DistractionsBlacklist.Value?.Contains(distraction) == true;

        /// <summary>True while a stage of the tutorial keeps the feature locked.</summary>
        public bool Restricts(RestrictedFeatureId feature) =>
            tutorial.MainFlow.Value?.RestrictedFeatures.Value?.IsRestricted(feature) == true;

        /// <summary>Says whether the feature is locked, whenever a stage settles that. Without a tutorial it says nothing.</summary>
        public void WatchRestriction(RestrictedFeatureId feature, Action<bool> setLocked, CancellationToken until) =>
            tutorial.MainFlow.Watch(
                flow =>
                    flow?.RestrictedFeatures.Watch(
                        features =>
                        {
                            if (features is not null)
                                setLocked(features.IsRestricted(feature));
                        },
                        until
                    ),
                until
            );
    }
}
