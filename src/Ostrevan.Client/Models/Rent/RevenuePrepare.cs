namespace Ostrevan.Client.Models.Rent;

/// <summary>The rent that the server has fixed for the next collection.</summary>
public sealed class RevenuePrepare
{
    public long TotalIncome { get; set; }

    /// <summary>What a watched video adds to <see cref="TotalIncome"/>.</summary>
    public long ExtraRent { get; set; }
    public long? RentPerHour { get; set; }
    public long? RevenuePerHour { get; set; }
    public long? CostsPerHour { get; set; }
    public long CostsFromLastLogin { get; set; }

    /// <summary>Equal to the cap once the cap has been reached.</summary>
    public long IncomeAcumulationTimeMS { get; set; }

    /// <summary>In milliseconds from <see cref="Observed"/>.</summary>
    public long? PreparedRevenueValidFor { get; set; }
    public DateTime Observed { get; set; }
    public DateTime LastRentDate { get; set; }
    public bool IsPreparedDataComplete { get; set; }
    public bool PlayerHasNoProperties { get; set; }
}
