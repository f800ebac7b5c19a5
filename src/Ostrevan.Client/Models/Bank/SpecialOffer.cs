namespace Ostrevan.Client.Models.Bank;

/// <summary>The timed coin promotion, with its times in Unix milliseconds. Without an id there is none.</summary>
/// <param name="AmountModifier">The percentage added to promotable coin amounts.</param>
public sealed record SpecialOffer(string? Id, decimal AmountModifier, long Start, long Expiry)
{
    public DateTime EndsAt => DateAndTime.DateTimeFromTimestampMSOrNone(Expiry, "coin promotion's end") ?? default;
}
