namespace Ostrevan.Client.Models.Lands;

/// <summary>One tile of the grid. A free one has the prices; an owned one has the owner, value and date.</summary>
public sealed record Land
{
    public long Col { get; init; }
    public Coordinates Center { get; init; }

    /// <summary>South-west, south-east, north-west, north-east: not a ring.</summary>
    public required Coordinates[] Coordinates { get; init; }
    public string? CountryCode { get; init; }
    public required string LandID { get; init; }
    public long Price { get; init; }
    public long BaseValue { get; init; }
    public long Value { get; init; }
    public long PriceCoins { get; init; }
    public long Row { get; init; }
    public double Tax { get; init; }
    public double BuyTaxCoins { get; init; }
    public bool MaxBuyRangeMetersExceeded { get; init; }
    public long RentSevenDays { get; init; }
    public string? OwnerName { get; init; }
    public string? AvatarURL { get; init; }
    public string? AvatarID { get; init; }
    public string? FrameID { get; init; }
    public long? PlayerLevel { get; init; }
    public DateTime? TransactionDate { get; init; }
    public double Multiplier { get; init; }
    public string? OwnerID { get; init; }
    public double SellBankTax { get; init; }
}
