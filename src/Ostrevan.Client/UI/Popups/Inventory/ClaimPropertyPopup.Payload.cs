/*
 * Carries the venue's id and the shares gained, at least 1.
 */
namespace Ostrevan.Client.UI.Popups.Inventory;

public sealed partial class ClaimPropertyPopup
{
    public sealed record Payload(string VenueId, long SharesAmount);
}
