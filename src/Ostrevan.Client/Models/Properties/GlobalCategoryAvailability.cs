namespace Ostrevan.Client.Models.Properties;

/// <summary>When, and by what means, the venues of a category can be had anywhere in the world.</summary>
public sealed record GlobalCategoryAvailability(string CategoryId, string[] AcquireType)
{
    public DateTime? AvailableToPurchaseStart { get; init; }
    public DateTime? AvailableToPurchaseEnd { get; init; }
}
