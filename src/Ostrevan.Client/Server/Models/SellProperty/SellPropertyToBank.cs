namespace Ostrevan.Client.Server.Models.SellProperty;

/// <summary>A sale to the bank: the venue, and the cash that it earned.</summary>
public sealed record SellPropertyToBank(string? venueId, long earned);
