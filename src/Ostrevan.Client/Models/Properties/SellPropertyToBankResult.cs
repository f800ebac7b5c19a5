/*
 * Carries the cash earned by one sale to the bank; a null venue id throws.
 */
namespace Ostrevan.Client.Models.Properties;

public sealed class SellPropertyToBankResult(string? venueID, long cashEarned)
{
    public string VenueID { get; } = venueID ?? throw new ArgumentNullException(nameof(venueID));
    public long CashEarned => cashEarned;
}
