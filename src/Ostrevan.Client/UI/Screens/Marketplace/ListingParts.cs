using Ostrevan.Client.Models.Marketplace;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>What the rows, the tabs and the bid popup share in showing a listing.</summary>
internal static class ListingParts
{
    /// <summary>A caption over its amount.</summary>
    public static SceneObject Figure(string key, out Label amount) => Figure(key, out _, out amount);

    public static SceneObject Figure(string key, out Label caption, out Label amount) =>
        Ui.Lines(Ui.Text(key, TextStyle.Caption).Lines(1).As(out caption), Ui.Label(TextStyle.Amount).As(out amount));

    /// <summary>
    /// Until a listing's first bid, what stands as its highest bid is the starting price, and says so. Its colour tells
    /// the player's part in it: his own bid, one he was outbid on, or none.
    /// </summary>
    public static void ShowHighestBid(
        Auction auction,
        Label amount,
        Label? caption,
        (string HighestBidder, string OverbidBidder, string NotBidding) colorKeys
    )
    {
        var colorKey =
            auction.IsHighestBidder ? colorKeys.HighestBidder
            : auction.HasMadeBid ? colorKeys.OverbidBidder
            : colorKeys.NotBidding;
        amount.Colored(colorKey).Text = Numbers.Cash(auction.HighestBid);
        // The key, not its text, so that the caption keeps it when its row is shown again or the language changes.
        if (caption?.RequireComponent<TranslatableTMProUGUI>() is not { } translatable)
            return;
        translatable.stringKey = auction.Bids > 0 ? "marketplace.highest.bid" : "marketplace.starting.bid";
        translatable.UpdateText();
    }

    // A plain glyph takes its label's colour, so these icons need no colour of their own to match their text.
    public static string Bids(Auction auction) => $"<sprite name=\"bid hammer\">{auction.Bids}";

    /// <summary>The bids with the hammer in the colour of another text.</summary>
    public static string Bids(Auction auction, string iconRole) =>
        $"<sprite name=\"bid hammer\" color={Service<IColorModesManagerService>().GetColorHash(iconRole)}>{auction.Bids}";

    public static string ShareholdersLink => $"<sprite name=\"pie-chart\"> <u>{Texts.Get("shareholders.title")}</u>";

    public static string LocationLink =>
        $"<sprite name=\"pin_pure\"> <u>{Texts.Get("marketplace.property.location")}</u>";

    /// <summary>An underlined link that code writes, with its icon.</summary>
    public static Button Link(string name, out Label caption, Action tapped) =>
        Ui.Label(TextStyle.Caption with { Role = Role.Brand, Weight = 600 })
            .Lines(1)
            .As(out caption)
            .Tappable()
            .Named(name)
            .OnClick(tapped);
}
