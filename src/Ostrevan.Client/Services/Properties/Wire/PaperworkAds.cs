/*
 * Two plain data records; only the token's text may be null.
 */
namespace Ostrevan.Client.Services.Properties.Wire;

public sealed record PaperworkToken(long videoAdsLeft, string? token);

public sealed record ClaimPaperworkAdsData(string reward, string venueId);
