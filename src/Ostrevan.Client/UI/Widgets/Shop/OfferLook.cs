using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>What the panes and popups of the limited-time offers show alike: badges, prices, claims and pictures.</summary>
public static class OfferLook
{
    /// <summary>How far a badge's frame sets the offer's picture in, on each side.</summary>
    public const float BadgeInset = 12;

    /// <summary>The rewards that a tile shows last: amounts of money and tickets, after what is rarer.</summary>
    public static readonly RewardType[] Currencies = [RewardType.coin, RewardType.cash, RewardType.tickets];

    /// <summary>
    /// A discount, or failing that the extra value, as a stripe writes it, or a ribbon with the discount on two lines;
    /// null without either.
    /// </summary>
    public static string? StripeText(IAP offer, bool isRibbon = false) =>
        offer switch
        {
            { Discount: > 0 } => string.Format(isRibbon ? "{0:#}%\nOFF" : "{0:#}% OFF", offer.Discount * 100),
            { ExtraValue: > 0 } => string.Format("{0:#}%", offer.ExtraValue * 100),
            _ => null,
        };

    /// <summary>
    /// Shows the discount stripe, or failing that the extra-value one, and for either the frame round the pane, which
    /// sets the pane's content in by the badge inset.
    /// </summary>
    /// <param name="sidesOnly">Sets the content in at the left and right alone, keeping its height.</param>
    public static void ShowStripe(
        IAP offer,
        Chip promoStripeOff,
        Chip promoStripeExtra,
        Image border,
        Node pane,
        bool sidesOnly = false
    )
    {
        var text = StripeText(offer);
        var stripe = offer.Discount > 0 ? promoStripeOff : promoStripeExtra;
        promoStripeOff.SetActive(false);
        promoStripeExtra.SetActive(false);
        stripe.Text = text ?? "";
        stripe.SetActive(text is not null);
        border.SetActive(text is not null);
        var inset = text is null ? 0 : BadgeInset / 3;
        pane.Pad(inset, sidesOnly ? 0 : inset);
    }

    /// <summary>The free label of an offer that can be taken now, else its price; empty for a free one that cannot.</summary>
    public static string PriceText(IAP offer) =>
        !offer.IsPurchasable ? (offer.CanClaim ? Texts.Get("global.free") : "")
        : offer.CanClaim ? offer.LocalizedPriceString
        : "";

    /// <summary>The words for the claims left, or null when the label is hidden.</summary>
    public static string? ClaimsLeftText(long? claimsLeft) =>
        claimsLeft switch
        {
            > 1 => Texts.Format("purchases.left", claimsLeft),
            1 => Texts.Format("one.purchase.left", claimsLeft),
            _ => null,
        };

    public static bool HasEnded(IAP offer) => offer.OfferExpire is { } end && end <= Time.UtcNow;

    /// <summary>The rewards in catalogue order, with those of the <paramref name="last"/> types moved to the end.</summary>
    public static List<IAPReward> Ordered(IEnumerable<IAPReward> rewards, params RewardType[] last) =>
        [
            .. rewards.Where(reward => !last.Contains(reward.RewardType)),
            .. rewards.Where(reward => last.Contains(reward.RewardType)),
        ];

    /// <summary>
    /// Shows the picture at <paramref name="url"/>, or the <paramref name="fallback"/> for an address that is missing or
    /// malformed (the second is logged with <paramref name="badUrl"/>). A download without a picture leaves the image
    /// as it is unless <paramref name="fallBackOnMissing"/>; a late one after the source was cancelled changes nothing.
    /// </summary>
    public static async Task ShowPicture(
        Image target,
        string? url,
        Sprite? fallback,
        string badUrl,
        CancellationTokenSource cts,
        bool fallBackOnMissing = true
    )
    {
        if (string.IsNullOrEmpty(url) || !Uri.IsWellFormedUriString(url, UriKind.Absolute))
        {
            if (!string.IsNullOrEmpty(url))
                Log.Error(badUrl);
            target.Sprite = fallback;
            return;
        }

        var texture = await Pictures.Image.DownloadImage(url, cts);
        if (cts.IsCancellationRequested || target.IsDestroyed)
            return;
        if (Pictures.Image.TextureToSprite(texture) is { } sprite)
            target.Sprite = sprite;
        else if (texture is not null || fallBackOnMissing)
            target.Sprite = fallback;
    }

    /// <summary>A reward's tint behind its icon: a venue's category colour, and nothing for any other reward.</summary>
    public static Color? VenueTint(IAPReward reward) =>
        reward.RewardType == RewardType.venue ? reward.RewardDataToDisplay?.Color ?? Color.Clear : null;
}
