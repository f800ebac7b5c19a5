namespace Ostrevan.Client.Models.Properties;

/// <summary>When, and by what means, the venues of a category can be had anywhere in the world.</summary>
public sealed class GlobalCategoryAvailability(string categoryId, string[] acquireType)
{
    public string CategoryId => categoryId;

    /// <summary>The ways, as the server names them, in which the category's venues can be had.</summary>
    public string[] AcquireType => acquireType;

    public DateTime? AvailableToPurchaseStart { get; init; }
    public DateTime? AvailableToPurchaseEnd { get; init; }
}
