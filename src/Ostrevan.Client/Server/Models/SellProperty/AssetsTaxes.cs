namespace Ostrevan.Client.Server.Models.SellProperty;

/// <summary>The taxes on a sale and on a purchase, in percent.</summary>
public sealed record AssetsTaxes(double saleTaxPercentage, double purchaseTaxPercentage);
