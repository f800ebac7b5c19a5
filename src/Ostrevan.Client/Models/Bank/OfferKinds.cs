/*
 * Gives some offer families their own types, so that IAPs can hold rent manager, non-payer and
 * onboarding offers in separately typed members.
 */
namespace Ostrevan.Client.Models.Bank;

public sealed class RentManagerIAP : IAP
{
    public Sprite? Icon { get; set; }
}

/// <summary>A bundle for players who have never paid.</summary>
public sealed class NonPayerIAP : IAP
{
    public string Tier { get; set; } = "";
}

public sealed class OnboardingOfferIAP : IAP;

public sealed class LevelUpIAP : IAP
{
    public long PlayerLevel { get; set; }
    public long ValueForPlayer { get; set; }
}
