/*
 * Counts holdings, either under one category id or as a total.
 */
namespace Ostrevan.Client.Server.Models.Portfolio;

public sealed record PortfolioCategoryCount(string? categoryId, long count);

public sealed record PortfolioPropertiesCount(long OwnedProperties);
