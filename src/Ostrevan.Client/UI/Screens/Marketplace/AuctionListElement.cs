using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The full row: the share on sale, its value, the highest bid, the bids, the time left and two links.</summary>
public partial class AuctionListElement : AuctionRow
{
    protected override void OnFromPoolActivated() { }

    /// <summary>The colour of the time left, which is written as an amount.</summary>
    private static string TimeLeftRole => TextStyle.Amount.Role;

    public AuctionListElement() => IsAuctionFinished = true;

    protected override void Fill(Auction auction)
    {
        var shares = auction.SharesAmount / auction.Property.CountOfSharesIn100Percent * 100;
        marketValueText.Text = Numbers.Cash(auction.ValuePerShare * auction.SharesAmount);
        auctionPercentText.Text = $"{shares:0.####}%";
        // The hammer takes the colour of the time left beside it, not the grey of the count.
        numberOfBidsText.SetColoredText(() => ListingParts.Bids(auction, TimeLeftRole));
        shareholdersText.Text = ListingParts.ShareholdersLink;
        locationText.Text = ListingParts.LocationLink;
        buttonText.Text = Texts.Get(_buttonText);
    }

    protected override void Clear()
    {
        base.Clear();
        auctionPercentText.Text = "0%";
        numberOfBidsText.SetColoredText(() => "");
    }
}

/// <summary>The full row of a listing whose venue gives a bonus, which it shows.</summary>
public sealed class AuctionListElementWithPortfolioModifier : AuctionListElement;
