namespace Ostrevan.OfflineServer.Venues;

/// <summary>The numbers are the wire's.</summary>
public enum Trend
{
    Falling = 1,
    Steady = 2,
    Rising = 3,
}

/// <summary>What owning any share of a venue takes off, in percent.</summary>
public sealed record VenueBonus(float? Paperwork = null, float? AgentTravel = null);

/// <summary>A place that shares can be held in. It follows from its id, so it is never saved.</summary>
public sealed record Venue(string Id, string Name, string CategoryId, Position Position, long Price)
{
    public const int UsualShares = 1000;

    /// <summary>The bank's tax on shares bought from it, in percent, which the price that a buyer is asked carries.</summary>
    public const int PurchaseTaxPercent = 10;

    public static readonly IReadOnlyDictionary<string, int> SharesByCategory = new Dictionary<string, int>
    {
        [Landmarks.Continent] = 100_000,
        [Landmarks.Country] = 10_000,
        [Landmarks.Capital] = 5_000,
    };

    public string Street { get; init; } = "";
    public string City { get; init; } = "";
    public Country? Country { get; init; }
    public string? ContinentCode
    {
        get => field ?? Country?.Continent;
        init;
    }

    /// <summary>The key of its description in the server's texts, which the device reads in its language.</summary>
    public string? Description { get; init; }

    /// <summary>Asked for each share, on top of its cash price.</summary>
    public long CoinsPerShare { get; init; }
    public Trend Trend { get; init; } = Trend.Steady;

    /// <summary>A day's rent as a percentage of the price: generous, so that an hour's play shows an income.</summary>
    public int Yield { get; init; } = 40;
    public VenueBonus? Bonus { get; init; }

    public long MaxShares => SharesByCategory.GetValueOrDefault(CategoryId, UsualShares);
    public long DailyRent => Price * Yield / 100;
    public long DailyCosts => Price * 8 / 100;

    public long PriceOf(long shares) => PartOf(Price, shares);

    public long PriceWithTax => Price + Price * PurchaseTaxPercent / 100;

    /// <summary>
    /// What a buyer pays the bank in cash for the shares, the tax in, to the nearest dollar: the sum that the buy screen
    /// shows and asks to confirm.
    /// </summary>
    public long PurchasePriceOf(long shares) =>
        (long)Math.Round((decimal)PriceWithTax * shares / MaxShares, MidpointRounding.AwayFromZero);

    public long PartOf(long whole, long shares) => whole * shares / MaxShares;
}
