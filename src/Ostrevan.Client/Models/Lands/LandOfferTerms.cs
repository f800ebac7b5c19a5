/*
 * Holds the terms of an offer for a land, with two ways to fill them. The parameterless
 * constructor leaves the required members to the object initializer, while the protected one sets
 * them itself for derived records, which can pass their texts through Checked beforehand.
 */
using System.Diagnostics.CodeAnalysis;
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
    /// <summary>
    /// Worked out from Lat and Lon at each read, so it follows a copy that changes either of them.
    /// </summary>
    public string ProductName => Coordinates.Written(Lat, Lon);

    public LandOfferTerms() { }

    /// <summary>
    /// The attribute makes the compiler trust that the required members are set here. A required
    /// member added later must also be assigned below, or it stays unset without an error.
    /// </summary>
    [SetsRequiredMembers]
    protected LandOfferTerms(
        long offerID,
        string sellerID,
        string buyerID,
        string contractorName,
        PlayerAvatar avatar,
        string? contractorFrameID,
        long? sellerLevel,
        long landCol,
        long landRow,
        double lat,
        double lon,
        string locationName,
        long offerValue,
        long marketValue,
        DateTime createdAt
    )
    {
        OfferID = offerID;
        SellerID = sellerID;
        BuyerID = buyerID;
        ContractorName = contractorName;
        Avatar = avatar;
        ContractorFrameID = contractorFrameID;
        SellerLevel = sellerLevel;
        LandCol = landCol;
        LandRow = landRow;
        Lat = lat;
        Lon = lon;
        LocationName = locationName;
        OfferValue = offerValue;
        MarketValue = marketValue;
        CreatedAt = createdAt;
    }

    /// <summary>Refuses the first of the texts that the server left out, by its parameter's name; else the id.</summary>
    protected static long Checked(long offerID, params (string? Text, string Name)[] texts)
    {
        // Only null is refused; an empty text passes. With a seller given but both buyerID and
        // buyerName null, the exception names buyerID, as the pairs are tested in the order given.
        foreach (var (text, name) in texts)
            ArgumentNullException.ThrowIfNull(text, name);
        return offerID;
    }
}
