/*
 * Carries the tax rates for selling and for buying assets as one value.
 */
namespace Ostrevan.Client.Models.Properties;

public sealed record AssetsTaxes(double SaleTaxPercentage, double PurchaseTaxPercentage);
