namespace Ostrevan.Client.Models.Lands;

public enum BuyLandCurrency
{
    cash,
    coins,
}

/// <summary>The server does not send the land's position, so it is 0 unless the buyer fills it in.</summary>
public sealed record BuyLandResult(string ID, long SpentCurrency, double LandLat = 0, double LandLon = 0);
