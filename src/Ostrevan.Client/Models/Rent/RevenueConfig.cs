namespace Ostrevan.Client.Models.Rent;

/// <summary>The rules by which rent accumulates.</summary>
/// <param name="InitialAccDurationInHours">How long rent accumulates after a collection, without a manager.</param>
/// <param name="ManagerAccDurationInHours">A manager's extension, for where no list of managers is at hand.</param>
/// <param name="ExtraRentAfterWatchedAd">In percent.</param>
public sealed record RevenueConfig(
    float InitialAccDurationInHours,
    List<RevenueManager> RevenueManagers,
    float ManagerAccDurationInHours,
    float ExtraRentAfterWatchedAd
)
{
    public RevenueManager? ManagerOf(IncomeManagerType type) =>
        RevenueManagers.Find(manager => manager.TypeName == type);

    /// <summary>The whole hours by which that manager lengthens the time in which rent builds up.</summary>
    public long? HoursAddedBy(IncomeManagerType type) =>
        ManagerOf(type)?.ManagerAccumulationDurationMillis / TimeSpan.MillisecondsPerHour;
}
