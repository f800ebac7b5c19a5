/*
 * Plain records for inventory traffic: an item held, a fragment-sharing event, and the body sent
 * to use a certificate at a venue.
 */
namespace Ostrevan.Client.Services.Inventory.Wire;

/// <summary>
/// Only the two counts are numeric; the duration and the kinds stay as text, so a reader must parse
/// them.
/// </summary>
internal sealed record WireInventoryItem(
    string? type,
    long amount,
    string? quality,
    string? duration,
    long fragmentsRequired,
    string? venueId,
    string? venueCategoryId,
    InventoryItemParams? displayParams
);

internal sealed record InventoryItemParams(string? icon, string? venueId, string? type, string? shortenTimeMS);

internal sealed record WireShareFragmentsEvent(
    string? startsAt,
    string? endsAt,
    WireShareFragmentsEvent.DisplayParams displayParams,
    long collectedFragments,
    long fragmentsToGetReward
)
{
    public sealed record DisplayParams(
        string? headerTranslationKey,
        string? backgroundImageName,
        string? icon,
        string? textColor,
        string? progressBarColor
    );
}

/// <summary>
/// The quality is nested under the certificate while the venue stays beside it, and moving either
/// changes the body's shape.
/// </summary>
internal sealed record UseCertificateRequestBody(
    UseCertificateRequestBody.Certificate paperworkCertificate,
    string venueId
)
{
    public sealed record Certificate(string quality);
}
