/*
 * Immutable records for portfolio answers: counts of holdings and the proceeds of a sale to the
 * bank.
 */
namespace Ostrevan.Client.Services.Portfolio.Wire;

public sealed record PortfolioCategoryCount(string? categoryId, long count);

public sealed record PortfolioPropertiesCount(long OwnedProperties);

public sealed record SellPropertyToBank(string? venueId, long earned);
