namespace Ostrevan.Client.Models.Rent;

public enum IncomeManagerType
{
    Null,
    Silver,
    Gold,
    Premium,
}

/// <summary>An income manager for hire.</summary>
public sealed class RevenueManager(string? typeName, long managerAccumulationDurationMillis, long durationMillis)
{
    public IncomeManagerType TypeName { get; } =
        typeName switch
        {
            "silver" => IncomeManagerType.Silver,
            "gold" => IncomeManagerType.Gold,
            "premium" => IncomeManagerType.Premium,
            _ => IncomeManagerType.Null,
        };

    /// <summary>How much longer rent accumulates while the manager is hired.</summary>
    public long ManagerAccumulationDurationMillis => managerAccumulationDurationMillis;

    /// <summary>How long one hire lasts.</summary>
    public long DurationMillis => durationMillis;
}
