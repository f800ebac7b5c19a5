using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>A row of a marketplace list, full or compact.</summary>
public interface IAuctionListElement
{
    event Action<Auction, IAuctionListElement>? OnClick;
    event Action<Property>? OnClickMapProperty;
    event Action<Auction>? OnClickShareholdersProperty;

    Auction? Auction { get; }

    /// <summary>Set by the list once it listens, so that a recycled row is not listened to twice.</summary>
    bool EventsAdded { get; set; }

    /// <param name="buttonString">The text key of the full row's button.</param>
    Task UpdateContent(Auction auction, string buttonString);

    void ClearOnClickEventHandlers();

    /// <summary>Reads the listing again; one that the server no longer has is shown as ended.</summary>
    Task UpdateAuction();
}
