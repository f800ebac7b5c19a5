namespace Ostrevan.Client.Models.Bank;

/// <summary>One step of the chain offer.</summary>
public sealed class ChainIAP : IllustratedIAP
{
    public ChainIAP? NextLevelIap { get; set; }

    /// <summary>0 for the first step.</summary>
    public int OfferLevel { get; set; }

    /// <summary>The rewards as the server described them, for analytics.</summary>
    public string RewardsJson { get; set; } = "";

    /// <summary>This step and all that follow it.</summary>
    public List<ChainIAP> GetFlattenedChainOffers() => [this, .. NextLevelIap?.GetFlattenedChainOffers() ?? []];
}
