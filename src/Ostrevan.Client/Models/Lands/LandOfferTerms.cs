using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Lands;

/// <summary>What offers and counteroffers share. The contractor is whoever sent it.</summary>
public record LandOfferTerms
{
    public long OfferID { get; init; }
    public required string SellerID { get; init; }
    public required string BuyerID { get; init; }
    public long LandCol { get; init; }
    public long LandRow { get; init; }
    public double Lat { get; init; }
    public double Lon { get; init; }
    public required string LocationName { get; init; }
    public long OfferValue { get; init; }
    public long MarketValue { get; init; }
    public DateTime CreatedAt { get; init; }

    public required string ContractorName { get; init; }
    public string? ContractorFrameID { get; init; }
    public required PlayerAvatar Avatar { get; set; }
    public long? SellerLevel { get; init; }
    public string ProductName => Coordinates.Written(Lat, Lon);
}
