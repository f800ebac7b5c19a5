namespace Ostrevan.Client.Onboarding;

public interface IOnboardingService : IService
{
    ObservableProperty<bool> IsInitialized { get; }

    /// <summary>True while the tutorial runs for the player.</summary>
    ObservableProperty<bool> IsOnboardingActive { get; }
}
