/*
 * Provides the two cards in the middle of the offer screen: the offered sum beside the market
 * value, and the other player. Each is built once by Create and then refilled through
 * UpdateContent or emptied through Clear. The player card also passes taps on the avatar on to
 * whoever listens.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

/// <summary>What is offered for the land, beside what the land is worth.</summary>
public sealed class OfferDetailsController : Component
{
    private Label offerValueText = null!;
    private Label marketValueText = null!;

    /// <summary>
    /// The offer last shown, or null before the first update and after Clear.
    /// </summary>
    public ILandOffer? Offer { get; private set; }
    public string OfferValue => offerValueText.Text;

    public static OfferDetailsController Create()
    {
        var details = new OfferDetailsController();
        Ui.Card(
                Ui.Stat(
                    "land.offer.market.value",
                    Ui.Label(TextStyle.Strong).Named("MarketValue").As(out details.marketValueText)
                ),
                Screens.Offers.OfferDetailsController.CashWell("land.offer.cash", out details.offerValueText)
            )
            .Named(nameof(OfferDetailsController))
            .Add(details);
        return details;
    }

    /// <summary>
    /// A null offer is logged and changes nothing, so the previous offer and its texts stay; use
    /// Clear to empty the card.
    /// </summary>
    public void UpdateContent(ILandOffer? offer)
    {
        if (offer is null)
        {
            Log.Error("Provided offer is NULL");
            return;
        }

        Offer = offer;
        offerValueText.Text = Numbers.Cash(offer.OfferValue);
        marketValueText.Text = Numbers.Cash(offer.MarketValue);
    }

    public void Clear()
    {
        Offer = null;
        offerValueText.Text = marketValueText.Text = "";
    }
}

/// <summary>The other player of an offer, whose avatar leads to their profile.</summary>
public sealed class PlayerDetailsLandOfferController : Component
{
    private LandPlayerRow player = null!;

    /// <summary>
    /// Raised for a tap on the avatar inside the row; the card itself does not open the profile.
    /// </summary>
    public event Action? OnClickAvatar;

    public string PlayerName => player.PlayerName;

    public static PlayerDetailsLandOfferController Create()
    {
        // Created before the tree because the click lambda captures it. The lambda looks up
        // OnClickAvatar at each tap, so handlers added after Create are still called, and a tap
        // with no handler does nothing.
        var details = new PlayerDetailsLandOfferController();
        Ui.Card(
                Ui.Text("land.offer.from", TextStyle.Strong),
                LandPlayerRow
                    .Create(52)
                    .Set(row => row.OnClickAvatar += () => details.OnClickAvatar?.Invoke())
                    .As(out details.player)
            )
            .Named(nameof(PlayerDetailsLandOfferController))
            .Add(details);
        return details;
    }

    public void UpdateContent(string? playerName, PlayerAvatar? avatar, string? frameID, long? level) =>
        player.UpdateContent(playerName, avatar, frameID, level);

    public void Clear() => player.Clear();
}
