using Ostrevan.Client.Models.Offers;

namespace Ostrevan.Client.Models.Lands;

/// <summary>A received <see cref="LandOffer"/> or <see cref="LandCounteroffer"/>.</summary>
public interface ILandOffer : IOffer
{
    long OfferID { get; }
    string SellerID { get; }
    string BuyerID { get; }
    long LandCol { get; }
    long LandRow { get; }
    double Lat { get; }
    double Lon { get; }
    string LocationName { get; }
    long OfferValue { get; }

    /// <summary>The land's base value.</summary>
    long MarketValue { get; }
}
