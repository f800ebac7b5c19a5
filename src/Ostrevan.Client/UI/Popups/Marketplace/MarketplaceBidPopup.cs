/*
 * Lets the player bid on a marketplace listing and follows that listing while the popup is open.
 * Setup starts UpdateContent, which reads the auction rules, fees and balance, works out the
 * lowest and highest bid, fills the labels and starts the countdown. The countdown can call
 * ReadAgain, which copies fresh values into the listing and runs UpdateContent again. Typed
 * amounts and quick bids both end up in CurrentValue, which HandleOnClickBidButton checks before
 * it asks for confirmation and BidAuction sends the bid. Two flags, _isBiddingInProgress and
 * _isSending, keep a second bid from starting meanwhile.
 */
using System.Globalization;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Marketplace;
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Popups.Marketplace;

/// <summary>
/// Bidding on one listing: a typed amount or a quick bid, the fee and cash checked, a confirmation, then the bid. The
/// listing is the list's own object, so a fresh read here shows in the row too.
/// </summary>
public sealed partial class MarketplaceBidPopup : Popup<MarketplaceBidPopup.Payload>
{
    private const float KeyboardLiftSeconds = 0.2f;
    private const float OverlayFadeSeconds = 0.3f;

    private readonly AuctionCountdown _countdown = new();
    /// <summary>
    /// Null until the first successful read, which OnEnable uses to tell whether there is a
    /// countdown to resume.
    /// </summary>
    private AuctionConfig? _auctionConfig;
    private AuctionTaxes? _auctionTaxes;
    private Routine? _timerUpdateTask;
    /// <summary>
    /// True while CurrentValue comes from a quick bid, so that focusing the field knows there is a
    /// highlight to remove.
    /// </summary>
    private bool _isFastBidActive;
    /// <summary>
    /// Set when a bid passes the amount checks, and cleared by a refusal, by closing the
    /// confirmation without OK, or once the bid has been answered.
    /// </summary>
    private bool _isBiddingInProgress;

    /// <summary>A confirmed bid is on its way: the confirmation's closing leaves the guard set until the answer.</summary>
    private bool _isSending;

    public event Action<Property>? OnClickMapProperty;
    public event Action<Auction>? OnClickShareholdersProperty;

    /// <summary>
    /// One above the highest bid, while MaxValue is the highest bid times the configured factor,
    /// less one. A highest bid of 1000 and a factor of 3 give 1001 and 2999.
    /// </summary>
    public long MinValue { get; private set; }
    public long MaxValue { get; private set; }
    /// <summary>
    /// Stays 0 until the player types or picks a quick bid, and the bid button takes anything below
    /// 1 as no amount.
    /// </summary>
    public long CurrentValue { get; private set; }

    private Payload? _castedPayload => Data;
    /// <summary>
    /// Reads as 0 until UpdateContent has fetched the taxes, so the bid button is labelled only
    /// after that.
    /// </summary>
    private long BidFee => _auctionTaxes?.BidFeeCoins ?? 0;

    /// <summary>Called by the quick bids with "5", "10", "25" and "max".</summary>
    public void SetActiveFastBidElement(string percents)
    {
        ShowQuickBids(null);
        _isFastBidActive = true;
        Label? chosen = percents.ToLowerInvariant() switch
        {
            "5" => percents5,
            "10" => percents10,
            "25" => percents25,
            "max" => percentsMax,
            _ => null,
        };
        // An unknown value leaves CurrentValue and the field as they were, with no chip
        // highlighted.
        if (chosen is null)
        {
            Log.Warning("Unknown percents amount: " + percents);
            _isFastBidActive = false;
            return;
        }

        // The percentages are added to the lowest bid, not to the highest one. With MinValue at
        // 1001 they give 1051, 1101 and 1251. They are not capped at MaxValue here, as the bid
        // button checks the bounds.
        CurrentValue = percents.ToLowerInvariant() switch
        {
            "5" => Rounded(MinValue * 0.05 + MinValue),
            "10" => Rounded(MinValue * 0.1 + MinValue),
            "25" => Rounded(MinValue / 4.0 + MinValue),
            _ => MaxValue,
        };
        ShowQuickBids(chosen);
        // CurrentValue is already set, so the field only has to show it. Because the text is set
        // silently, the cash check is then asked to run by hand.
        amountField.SetSilently(CurrentValue.ToString(CultureInfo.InvariantCulture));
        AboveCashCheck.Recheck(amountField);
    }

    /// <summary>
    /// Setup cannot wait for the reads, so the task runs on by itself and its exceptions go to the
    /// log.
    /// </summary>
    protected override void Setup(Payload payload) =>
        UpdateContent().Logged("Exception while updating content of bid popup. {0}").Forget();

    protected override void OnEnable()
    {
        // The event belongs to the plugin and not to this popup, so each subscription is paired
        // with its removal. A hidden popup would otherwise go on being moved. A keyboard of 600
        // puts the pane at 300, and a height of 0 brings it back down.
        KeyboardHeightPlugin.OnKeyboardSizeChanged += LiftAboveKeyboard;
        WhenDeactivated(() => KeyboardHeightPlugin.OnKeyboardSizeChanged -= LiftAboveKeyboard);
        // A popup shown over this one stops its countdown; back on top, it counts on.
        if (_auctionConfig is not null && _castedPayload is { } payload)
            CountDown(payload.Auction);
    }

    /// <summary>
    /// Halves go to the even neighbour: 127.5 becomes 128, but 132.5 becomes 132.
    /// </summary>
    private static long Rounded(double value) => (long)Math.Round(value, MidpointRounding.ToEven);

    private async Task UpdateContent()
    {
        // This also runs after a fresh read of the listing, so the overlay is brought back to full
        // strength each time.
        overlay.Alpha = 1;
        overlay.SetActive(true);
        loadingIcon.SetActive(true);
        if (_castedPayload is not { } payload)
        {
            CloseWithInfo(Texts.Get("failed.to.load.property.auction"));
            return;
        }

        titleText.Text = Texts.Get(payload.IsOwnListing ? "marketplace.auction.details" : "marketplace.bid");
        // The player's own listing is shown for its details only, without the quick bids, the bid
        // button or the info button.
        foreach (var section in new[] { optionsBidSection, submitBidSection, infoButton.Object })
            section.SetActive(!payload.IsOwnListing);

        var market = Service<IMarketplaceService>();
        // Both requests start before either is awaited, so they run side by side, and the balance
        // read joins them in the wait below.
        var (config, taxes) = (market.GetAuctionConfig(Cts), market.GetAuctionTaxes(Cts));
        await Task.WhenAll(config, taxes, SetupBalance()).Wanted(Cts);
        // Both tasks have finished by now, so these awaits only fetch the results. The check stops
        // at the first failure, so no more than one is handled.
        if ((await config).HandleFailure() || (await taxes).HandleFailure())
            return;

        (_auctionConfig, _auctionTaxes) = ((await config).Content, (await taxes).Content);
        (MinValue, MaxValue) = (
            payload.Auction.HighestBid + 1,
            Rounded((_auctionConfig?.MaxBidParameter ?? 0) * payload.Auction.HighestBid - 1)
        );
        UpdateAuctionDetailsUI(payload.Auction);
        SetupBidButton(payload.IsVipActive, BidFee);
        loadingIcon.SetActive(false);
        // The overlay stays active while it fades and is switched off only at the end, since it
        // would otherwise lie unseen over the controls.
        overlay.FadeTo(0, OverlayFadeSeconds).OnComplete(() => overlay.SetActive(false));
    }

    private void UpdateAuctionDetailsUI(Auction auction)
    {
        propertyNameTitlePanel.UpdateContent(auction.Property, displayValue: false);
        sharesAmount.Text = $"{auction.SharesAmount / auction.Property.CountOfSharesIn100Percent * 100:0.##}%";
        marketValueText.Text = Numbers.Cash(auction.Valuation);
        bidsAmount.Text = ListingParts.Bids(auction);
        shareholdersText.Text = ListingParts.ShareholdersLink;
        locationText.Text = ListingParts.LocationLink;
        var standing = (highestBidderTextColorKey, overbidBidderTextColorKey, notBiddingTextColorKey);
        ListingParts.ShowHighestBid(auction, highestBidText, highestBidCaption, standing);
        CountDown(auction);
    }

    private void CountDown(Auction auction)
    {
        // The old routine is stopped first, so that two countdowns never write to the same label.
        _timerUpdateTask?.Stop();
        _timerUpdateTask = StartRoutine(token => Count(auction, token));
    }

    private async Task Count(Auction auction, CancellationToken token)
    {
        // A listing that has already ended needs no countdown: the player is told and the popup
        // closes.
        if (auction.HasEnded)
        {
            timerText.Text = AuctionCountdown.Ended;
            ShowJustFinished();
            return;
        }

        await _countdown.Run(auction, text => timerText.Text = text, () => ReadAgain(auction), token);
    }

    private async Task ReadAgain(Auction auction)
    {
        // Kept in a local so that the request and the wait for its answer use the same source.
        var cts = Cts;
        var answer = await Service<IMarketplaceService>().GetAuction(auction.ID, cts).Wanted(cts);

        // Only a listing that the server no longer has is over; after a failed read the popup stays, and its
        // countdown asks again once the failure has been shown.
        if (answer.HandleFailure() && answer.ErrorCode != GetAuctionErrorCode.NotFound)
            return;
        if (answer.Content is not { } fresh)
        {
            ShowJustFinished();
            return;
        }

        (auction.Bids, auction.EndsAt, auction.IsHighestBidder, auction.HighestBid) = (
            fresh.Bids,
            fresh.EndsAt,
            fresh.IsHighestBidder,
            fresh.HighestBid
        );
        // The highest bid may have changed, and the bounds depend on it, so they are worked out
        // again. This also restarts the countdown with the new end time.
        await UpdateContent();
    }

    private void ShowJustFinished()
    {
        Popups.ShowInfo(
            Texts.Get("marketplace.bid.on.auction.just.finished"),
            Texts.Get("marketplace.bid.on.auction.just.finished.title")
        );
        ClosePopup();
    }

    private void HandleAmountChanged(string text)
    {
        // Typing 0 gives 1. The listing's own bounds are not applied yet, because a number still
        // being typed, such as the 1 of 1500, would fall below them.
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            CurrentValue = Math.Max(1, amount);
    }

    private void HandleAmountFocus(bool focused)
    {
        // Only the highlight goes. The amount stays in the field as a starting point for editing.
        if (focused && _isFastBidActive)
        {
            ShowQuickBids(null);
            _isFastBidActive = false;
        }
    }

    private void HandleOnClickBidButton()
    {
        // Covers a second tap while the confirmation is open or a bid is on its way.
        if (_isBiddingInProgress || _castedPayload is not { } payload)
            return;

        // No amount yet: nothing to send.
        if (CurrentValue < 1)
        {
            Toasts.ShowBottom(Texts.Get("marketplace.bid.enter.amount"));
            amountField.Focus();
            return;
        }

        // The listing's bounds are known here, so a bid the server would refuse is refused before the confirmation.
        if (CurrentValue < MinValue || (MaxValue > 0 && CurrentValue > MaxValue))
        {
            // Both bounds are allowed themselves: between 1001 and 2999, a bid of 1000 is too low
            // and 3000 too high. A MaxValue of zero or less, as when no configuration came, sets
            // no upper limit.
            Toasts.ShowBottom(
                Texts.Get(
                    CurrentValue < MinValue
                        ? "service.marketplace.bid.on.auction.bid.too.low"
                        : "service.marketplace.bid.on.auction.bid.too.high"
                )
            );
            amountField.Focus();
            return;
        }

        // Set before the balance checks, so each way out from here on has to clear it. The two
        // refusals below do so in their own methods.
        _isBiddingInProgress = true;
        var balance = Service<IUserProfileService>().BalanceObservable.Value;
        // Players with free bidding skip the fee check. A balance that is not known passes here
        // but is refused by the cash check that follows, and having exactly the fee is enough.
        if (!payload.IsVipActive && balance is not null && balance.Coins < BidFee)
        {
            ShowNotEnoughCoins();
            return;
        }
        if (balance is null || balance.Cash < CurrentValue)
        {
            ShowNotEnoughCash();
            return;
        }

        // Copied so that the amount sent is the one the player confirmed, whatever happens to
        // CurrentValue in between.
        var amount = CurrentValue;
        var text = Texts.Format(
            "do.you.want.to.bid.x.property.for.x",
            $"<b>{Markup.Literal(payload.Auction.Property.PropertyName)}</b>",
            $"<b>{Numbers.Cash(amount)}</b>"
        );
        // The fee line appears only for players whose coins were checked above.
        if (!payload.IsVipActive)
            text += $"\n<size=42>*{Texts.Format("bidding.costs.coin.x", $"{BidFee:n0}<sprite=0>")}</size>";
        var confirmation = Popups.ShowText(
            text,
            Texts.Get("bid.for.property"),
            new(Texts.Get("global.cancel"), "Cancel", popup => popup.ClosePopup(), Role.Negative),
            new(
                Texts.Get("global.ok"),
                "OK",
                popup =>
                {
                    // Must be set before the confirmation closes, because its OnClose copies this
                    // flag into the guard: true after OK, false after cancelling. Should
                    // BidAuction finish before the close, it has already cleared both flags, and
                    // the close copies false.
                    _isSending = true;
                    BidAuction(payload.Auction, amount)
                        .Logged("Caught an exception while bidding on marketplace: {0}")
                        .Forget();
                    popup.ClosePopup();
                }
            )
        );
        // Closed without OK, the flow is over; after OK the guard holds until the server answers.
        if (confirmation is not null)
            confirmation.OnClose += (_, _) => _isBiddingInProgress = _isSending;
        else
            _isBiddingInProgress = false;
    }

    private async Task BidAuction(Auction auction, long value)
    {
        // The doubled braces leave a plain {0} in the finished string, for Logged to fill with the
        // exception.
        await Bid(auction, value)
            .Logged($"Caught an exception while bidding on auction {auction.ID} for {value}: {{0}}");
        // Reached after a refused bid as well as an accepted one, so the player can try again
        // while the popup is still open.
        _isSending = _isBiddingInProgress = false;
    }

    private async Task Bid(Auction auction, long value)
    {
        // Checked again because the balance may have changed while the confirmation was open. Here
        // an unknown balance does not stop the bid, and the server decides.
        var balance = Service<IUserProfileService>().BalanceObservable.Value;
        if (balance is not null && balance.Cash < value)
        {
            ShowNotEnoughCash();
            return;
        }

        // A bid of its own source, which no restart of the countdown cancels.
        using var bid = CancellationTokenSource.CreateLinkedTokenSource(UntilDestroyed);
        var answer = await Service<IMarketplaceService>().BidOnAuction(auction.ID, value, bid).Wanted(bid);

        // A refusal leaves this popup open. The two error codes mark the cases of too few coins
        // and too little cash, and RefreshBalance is handed over to read the balance anew.
        if (!answer.HasNoErrors)
        {
            Popups.ShowRefusal(
                answer,
                BidOnAuctionErrorCode.NotEnoughCoinsToBid,
                BidOnAuctionErrorCode.NotEnoughCashToBid,
                RefreshBalance,
                disableAllPopupsOnRefill: true,
                PopupPriority.High
            );
            return;
        }

        Track.Event(
            "marketplace_make_bid",
            ("coins_spent", BidFee),
            ("cash_asking_price", value),
            ("transaction_id", auction.ID)
        );
        // Awaited so that the new balance has been read before the success message appears and the
        // popup closes.
        await Service<IUserProfileService>().GetPlayerBalance(bid);
        Toasts.ShowBottom(Texts.Get("bid.sent.toast.label"));
        ClosePopup();
    }

    private void RefreshBalance() => SetupBalance().Forget();

    private void ShowNotEnoughCash()
    {
        Popups.ShowNotEnoughCash(RefreshBalance, PopupPriority.High);
        // No confirmation was opened whose closing would clear the guard, so it is cleared here.
        // ShowNotEnoughCoins does the same.
        _isBiddingInProgress = false;
    }

    private void ShowNotEnoughCoins()
    {
        Popups.ShowNotEnoughCoins(disableAllPopupsOnRefill: true, PopupPriority.High);
        _isBiddingInProgress = false;
    }

    private void SetupBidButton(bool isVipActive, long bidPrice)
    {
        // With free bidding the button shows a plain label and the crown. Otherwise it shows the
        // coin fee, not the amount of the bid.
        bidButtonText.Text = isVipActive ? Texts.Get("marketplace.bid") : $"<sprite=0> {bidPrice:n0}";
        bidButton.Colored(isVipActive ? vipBuyButton : normalBuyButton);
        buttonVipSign.SetActive(isVipActive);
    }

    private void ShowQuickBids(Label? active)
    {
        // All labels are reset first, so passing null simply removes the highlight.
        foreach (var label in new[] { percents5, percents10, percents25, percentsMax })
            label.Styled(RegularQuickBid);
        active?.Styled(activeQuickBidFont with { Role = activeQuickBidColor });
        foreach (var chip in quickBidChips)
            chip.Colored(
                chip.Object.Children[0].GetComponent<Label>() == active ? Role.Brand : Role.Well,
                chip.Object.Children[0].GetComponent<Label>() == active ? Ui.Wash : null
            );
    }

    private void ClickMap()
    {
        // The listeners hear of the property before the popup closes. Without a property only the
        // log is written, and the popup closes all the same.
        if (_castedPayload?.Auction.Property is { } property)
            OnClickMapProperty?.Invoke(property);
        else
            Log.Info("Property is null cannot go to map");
        ClosePopup();
    }

    private void ClickShareholders()
    {
        if (_castedPayload?.Auction is { } auction)
            OnClickShareholdersProperty?.Invoke(auction);
        else
            Log.Info("Property is null cannot go to shareholders");
        ClosePopup();
    }

    private static Task SetupBalance() => Service<IUserProfileService>().GetPlayerBalance(ViewRequests.Untied);

    /// <summary>Lifts the popup by half the keyboard's height, so that its centre stays in the room left above it.</summary>
    private void LiftAboveKeyboard(float height) =>
        Tween.To(
            () => RootRT.AnchoredPosition,
            position => RootRT.AnchoredPosition = position,
            new(RootRT.AnchoredPosition.X, height / 2),
            KeyboardLiftSeconds
        );

    /// <summary>
    /// What the popup needs to open. The auction is required and a null fails here, at the caller,
    /// rather than later while the popup is being filled.
    /// </summary>
    public sealed class Payload(
        Auction auction,
        bool isVipActive,
        long auctionsListCursorIndex = 0,
        bool isOwnListing = false
    )
    {
        public Auction Auction { get; } = auction ?? throw new ArgumentNullException(nameof(auction));
        public bool IsVipActive { get; } = isVipActive;
        public bool IsOwnListing { get; } = isOwnListing;

        /// <summary>Where the list stood when the popup opened.</summary>
        public long AuctionsListCursorIndex { get; } = auctionsListCursorIndex;
    }
}
