using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>
/// What the popups of a single limited-time offer share: the payload check, the ribbons, the rewards, the countdown
/// and the buy button, which claims a free offer here and reports any other to whoever opened the popup.
/// </summary>
public abstract partial class LimitedOfferPopup : Popup
{
    /// <summary>The colour role of the frame of an offer with a bonus but no frame colour of its own.</summary>
    protected const string promoColor = Role.Coins;

    private const int SquareGridColumns = 2;
    private const int GridColumns = 3;

    /// <summary>Stands behind a frame that has neither a colour of its own nor a promotion, untinted.</summary>
    protected static readonly Sprite? borderPromoSprite = Sprite.Load("backdrops/offer_border");

    private IAP? _offerInPurchaseProcess;

    /// <summary>Raised after a free offer was claimed, and when any other offer's buy button is tapped.</summary>
    public event Action? OnIapPurchased;

    protected IAP? Offer { get; set; }

    /// <summary>Set while a discount or an extra value is shown.</summary>
    protected bool _isPromoOffer { get; private set; }

    /// <summary>The price or free label, which the buy button carries.</summary>
    protected Label priceText => buyButton.Label;

    protected static IUserProfileService Profile => Service<IUserProfileService>();
    protected static IBankService Bank => Service<IBankService>();

    public override void ClosePopup()
    {
        if (!IsDestroyed)
            OfferEvents.SendCloseOnce(Offer);
        base.ClosePopup();
    }

    /// <summary>Lays the popup out afresh each time it comes to the front.</summary>
    public override void OnShow(object? payload)
    {
        RenewCts();
        Show(payload);
    }

    /// <summary>Lays the popup out for the payload that it was opened with.</summary>
    protected abstract void Show(object? payload);

    // While shown, the popup hears its buy button and the end of its countdown.
    protected override void OnEnable()
    {
        buyButton.Clicked += HandleBuyButtonClick;
        timerController.OnTimerEnd += HandleOnTimerEnd;
        WhenDeactivated(() =>
        {
            buyButton.Clicked -= HandleBuyButtonClick;
            timerController.OnTimerEnd -= HandleOnTimerEnd;
        });
    }

    private void HandleOnTimerEnd()
    {
        Popups.ShowInfo(Texts.Get("offer.has.ended"));
        ClosePopup();
    }

    /// <summary>The picture, art and name of an offer that brings none of its own.</summary>
    protected void ShowLook(string backdrop, string art, string nameKey)
    {
        topImage.Sprite = Sprite.Load(backdrop);
        heroImage.Sprite = Sprite.Load(art);
        offerName.Text = offerNameOutline.Text = Texts.Get(nameKey);
    }

    /// <summary>The offer of a usable payload; otherwise the player is told and the popup closes.</summary>
    protected TOffer? Accept<TPayload, TOffer>(object? payload, Func<TPayload, TOffer?> offerOf)
        where TPayload : class
        where TOffer : IAP
    {
        if (payload is TPayload usable && offerOf(usable) is { } offer)
            return offer;

        Log.Error(payload is null ? "No payload!" : "Cannot cast payload");
        CloseWithInfo(Texts.Get("failed.to.display.offer"));
        return null;
    }

    /// <summary>The price or free label, the claims left unless <paramref name="tellsClaims"/> is off, the rewards and the countdown.</summary>
    protected void ShowTerms(IAP offer, Color? rewardColor, bool tellsClaims = true)
    {
        priceText.Text = OfferLook.PriceText(offer);
        var claimsLeft = tellsClaims ? OfferLook.ClaimsLeftText(offer.ClaimsLeft) : null;
        purchasesLeftWrapper.SetActive(claimsLeft is not null);
        purchasesLeftValue.Text = claimsLeft ?? "";
        ShowRewards(offer.Rewards, rewardColor);

        // The wrapper takes its countdown's width, which is none once the countdown's text is cleared.
        timerWrapper.SetActive(offer.OfferExpire is not null);
        if (offer.OfferExpire is { } end)
        {
            timerController.SetPrefix($"{Texts.Get("ends.in")}: ");
            timerController.Setup(end);
        }
        else
            timerController.ClearTimer();
    }

    /// <summary>
    /// The price or free label alone, for an offer whose popup tells no name, claims, rewards or end: its picture
    /// is left unshaded, as nothing stands on it.
    /// </summary>
    protected void ShowPriceAlone(IAP offer)
    {
        priceText.Text = OfferLook.PriceText(offer);
        purchasesLeftWrapper.SetActive(false);
        timerWrapper.SetActive(false);
        nameShade.SetActive(false);
        rewardsWrapper.DestroyChildren();
    }

    /// <summary>The discount ribbon, or failing that the extra-value one, with the flare behind either.</summary>
    protected void SetupPromo(IAP offer)
    {
        _isPromoOffer = false;
        discountRibbon.SetActive(false);
        extraValueRibbon.SetActive(false);
        flareObject.SetActive(false);
        borderImage.SetActive(true);

        var stripe = OfferLook.StripeText(offer, isRibbon: true);
        if (stripe is null)
            return;

        var ribbon = offer.Discount > 0 ? discountRibbon : extraValueRibbon;
        (offer.Discount > 0 ? discountValueText : extraValueText).Text = stripe;
        ribbon.SetActive(true);
        flareObject.SetActive(true);
        _isPromoOffer = true;
    }

    /// <summary>
    /// The offer's own frame colour; without one, the promotion's colour for an offer with a bonus, and otherwise the
    /// frame's own picture, untinted.
    /// </summary>
    protected void ShowFrame(Color? frameColor, params Image[] frames)
    {
        foreach (var frame in frames)
        {
            frame.Sprite = frameColor is null && !_isPromoOffer ? borderPromoSprite : null;
            frame.Fit = SpriteFit.Stretch;
            if (frameColor is { } color)
                frame.Colored(color);
            else if (_isPromoOffer)
                frame.Colored(promoColor);
            else
                frame.Colored(Color.White);
        }
    }

    /// <summary>A free offer is claimed here; any other, once it has a bundle name, goes to whoever opened the popup.</summary>
    protected virtual void HandleBuyButtonClick()
    {
        if (_offerInPurchaseProcess is not null || Offer is not { } offer)
            return;

        _offerInPurchaseProcess = offer;
        if (!offer.IsPurchasable)
            ClaimFree(offer).Forget();
        else if (!string.IsNullOrEmpty(offer.BundleName))
        {
            Runtime.Get<IStore>().Purchase(offer.ProductId);
            Purchased();
        }
    }

    /// <summary>
    /// A claim once sent is seen through: the server may have given the gift by the time the popup is closed, and
    /// whatever showed the offer then still learns that it is taken.
    /// </summary>
    private async Task ClaimFree(IAP offer)
    {
        var cts = Cts;
        var claim = await Bank.ClaimFreeOffer(offer.BundleName, cts: ViewRequests.Untied);
        await Profile.GetPlayerBalance(cts: ViewRequests.Untied);
        if (cts.IsCancellationRequested)
        {
            if (claim.HasNoErrors)
            {
                SayClaimed();
                Log.Guard(() => OnIapPurchased?.Invoke());
            }
            return;
        }

        if (claim.HandleFailure())
        {
            Log.Error(claim.UserFacingErrorMessage ?? "");
            Popups.ShowInfo(claim.UserFacingErrorMessage);
            _offerInPurchaseProcess = null;
            return;
        }
        SayClaimed();
        Purchased();
    }

    // Nothing else tells that a free gift has been taken: the popup only closes.
    private static void SayClaimed() => Toasts.ShowBottom(Texts.Get("offer.free.claimed"));

    private void Purchased()
    {
        Log.Guard(() => OnIapPurchased?.Invoke());
        ClosePopup();
    }

    private void ShowRewards(IAPReward[] rewards, Color? color)
    {
        rewardsWrapper.DestroyChildren();
        var grid = rewardsWrapper.RequireComponent<GridLayout>();
        (grid.Columns, grid.CentersShortRows) = (rewards.Length == 4 ? SquareGridColumns : GridColumns, true);
        foreach (var reward in OfferLook.Ordered(rewards, OfferLook.Currencies))
            PopupReward.Template.Instantiate(rewardsWrapper).Setup(reward, color);
    }
}
