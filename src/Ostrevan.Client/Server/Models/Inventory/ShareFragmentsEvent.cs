namespace Ostrevan.Client.Server.Models.Inventory;

/// <summary>The share-fragment event that runs now. Its times are date-time-offset texts.</summary>
internal sealed record ShareFragmentsEvent(
    string? startsAt,
    string? endsAt,
    ShareFragmentsEvent.DisplayParams displayParams,
    long collectedFragments,
    long fragmentsToGetReward
)
{
    public sealed record DisplayParams(
        string? headerTranslationKey,
        string? backgroundImageName,
        string? icon,
        string? textColor,
        string? progressBarColor
    );
}
