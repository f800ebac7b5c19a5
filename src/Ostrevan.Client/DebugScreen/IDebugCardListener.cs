using Ostrevan.Client.Onboarding;

namespace Ostrevan.Client.DebugScreen;

/// <summary>What every card of the debug screen asks of the screen that holds it.</summary>
public interface IDebugCardListener
{
    /// <summary>Null while no token has been stored: the cards then send no admin request.</summary>
    string? AdminToken { get; }
    OnboardingInputModule? onboardingInputModule { get; }
}
