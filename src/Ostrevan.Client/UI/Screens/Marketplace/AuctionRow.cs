using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>
/// What the full and the compact row share: the listing, its countdown, and the read at zero that shows it afresh or as
/// ended. The listing is the list's own object, so what a row learns the list and the bid popup see too.
/// </summary>
public abstract class AuctionRow : PoolPrefab, IAuctionListElement
{
    private readonly AuctionCountdown _countdown = new();
    private Routine? timerUpdateTask;
    protected string _buttonText = "";

    protected Label highestBidText = null!;

    /// <summary>Where the row names its highest bid; a compact row has no such caption.</summary>
    protected Label? highestBidCaption;
    protected Label timerText = null!;
    protected Label auctionEndedText = null!;
    protected SceneObject auctionEndedUI = null!;
    protected PropertyNameTitlePanel propertyNameTitlePanel = null!;
    protected PropertySpecialBoost? propertySpecialBoost;
    protected Button elementButton = null!;

    public event Action<Auction, IAuctionListElement>? OnClick;
    public event Action<Property>? OnClickMapProperty;
    public event Action<Auction>? OnClickShareholdersProperty;

    /// <summary>Raised when a read finds the listing gone.</summary>
    public event Action<AuctionRow, Auction>? OnAuctionEnded;

    public Auction? Auction { get; private set; }
    public bool EventsAdded { get; set; }
    public bool IsAuctionFinished { get; protected set; }

    /// <summary>Whether the time left still counts down on a listing already known to have ended.</summary>
    protected virtual bool CountsDownWhenEnded => false;

    // Colours of the highest bid: the player's, one he was outbid on, one he has no part in.
    protected readonly string highestBidderTextColorKey = Role.Positive;
    protected readonly string overbidBidderTextColorKey = Role.Negative;
    protected readonly string notBiddingTextColorKey = Role.Text;

    public async Task UpdateContent(Auction auction, string buttonString)
    {
        Auction = auction;
        _buttonText = buttonString;
        IsAuctionFinished = auction.HasEnded;
        auctionEndedUI.SetActive(auction.HasEnded);
        if (auction.HasEnded)
            ShowEnded();

        timerUpdateTask?.Stop();
        timerUpdateTask = null;
        if (!auction.HasEnded || CountsDownWhenEnded)
            timerUpdateTask = StartRoutine(token =>
                _countdown.Run(auction, text => timerText.Text = text, UpdateAuction, token)
            );
        else
            timerText.Text = "";

        propertyNameTitlePanel.UpdateContent(auction.Property, displayValue: false);
        propertySpecialBoost?.SetupSpecialBoostShort(auction.PropertyBonus);
        var standing = (highestBidderTextColorKey, overbidBidderTextColorKey, notBiddingTextColorKey);
        ListingParts.ShowHighestBid(auction, highestBidText, highestBidCaption, standing);
        SetButtonInteractable(!auction.HasEnded);
        Fill(auction);
        await Task.CompletedTask;
    }

    public void SetButtonInteractable(bool interactable) => elementButton.Interactable = interactable;

    public void ClearOnClickEventHandlers() => OnClick = null;

    public async Task UpdateAuction()
    {
        if (Auction is not { } auction)
            return;

        if (!auction.HasEnded)
        {
            var cts = Cts;
            var answer = await Service<IMarketplaceService>().GetAuction(auction.ID, cts);
            if (cts.IsCancellationRequested || Auction != auction)
                return;

            if (answer.HasNoErrors && answer.Content is { } fresh)
            {
                (auction.Bids, auction.EndsAt, auction.IsHighestBidder, auction.HighestBid) = (
                    fresh.Bids,
                    fresh.EndsAt,
                    fresh.IsHighestBidder,
                    fresh.HighestBid
                );
                await UpdateContent(auction, _buttonText);
                return;
            }

            // Only a listing that the server no longer has is over; a failed read leaves it to the next look.
            if (answer.HasNoErrors || answer.ErrorCode == GetAuctionErrorCode.NotFound)
            {
                auction.HasEnded = true;
                OnAuctionEnded?.Invoke(this, auction);
            }
            else
            {
                await UpdateContent(auction, _buttonText);
                return;
            }
        }

        ShowEnded();
        auctionEndedUI.SetActive(true);
        IsAuctionFinished = true;
        timerText.Text = "";
        SetButtonInteractable(false);
    }

    protected abstract void Fill(Auction auction);

    /// <summary>Lies over an ended listing's row and takes its taps.</summary>
    protected static Image EndedCover(out SceneObject cover, out Label caption) =>
        Ui.Box(Role.Card, Ui.CardRadius, 0.86f)
            .Named("AuctionEndedUI")
            .Fill()
            .Touchable()
            .Holding(Ui.Label(TextStyle.Title with { Role = Role.SecondaryText }).As(out caption).Pin(Anchor.Center))
            .Hidden()
            .AsObject(out cover);

    protected virtual void Clear()
    {
        SetButtonInteractable(false);
        timerText.Text = highestBidText.Text = "";
        propertyNameTitlePanel.Clear();
        auctionEndedUI.SetActive(false);
        IsAuctionFinished = false;
        propertySpecialBoost?.Clear();
        propertySpecialBoost?.SetActive(false);
    }

    protected void ClickMap()
    {
        if (Auction?.Property is { } property)
            OnClickMapProperty?.Invoke(property);
        else
            Log.Info("Property is null cannot go to map");
    }

    protected void ClickShareholders()
    {
        if (Auction is { } auction)
            OnClickShareholdersProperty?.Invoke(auction);
        else
            Log.Info("Property is null cannot go to shareholders");
    }

    protected void Click()
    {
        if (Auction is { HasEnded: false } auction)
            OnClick?.Invoke(auction, this);
    }

    protected override void OnFromPoolDeactivated()
    {
        RenewCts();
        timerUpdateTask?.Stop();
        Auction = null;
        Clear();
    }

    private void ShowEnded() =>
        auctionEndedText.Text = $"<sprite name=\"bid hammer\">{Texts.Get("marketplace.auction.ended")}";
}
