using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Offers;

/// <summary>A row of the offers inbox, described by the other party: its contractor.</summary>
public interface IOffer
{
    string ContractorID { get; }
    string ContractorName { get; }
    DateTime CreatedAt { get; }
    string? ProductName { get; }
    string? ContractorFrameID { get; }
    PlayerAvatar Avatar { get; set; }

    /// <summary>The level of whoever sent the row, be that the seller or the buyer.</summary>
    long? SellerLevel { get; }
}
