using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>One thing that happened, told in a sentence beside the picture of its kind.</summary>
public sealed class ActivityListElement : PoolPrefab
{
    public static readonly Template<ActivityListElement> Template = new(
        "ActivityListElement",
        row =>
            Ui.Row(
                    Ui.Icon(Glyph.History, Role.Brand, 22).Named("ActivityIcon").As(out row.activityIcon),
                    Ui.Label(TextStyle.Body).Grow().Named("ActivityMessage").As(out row.activityMessageText)
                )
                .Gap(12)
                .Pad(Ui.Gap, 12)
                .MinHeight(56)
                .OnCard()
                .Object.Add(row)
    );

    private Image activityIcon = null!;
    private Label activityMessageText = null!;

    public void Setup(IActivity activity)
    {
        activityIcon.Sprite = Sprite.Glyph(IconOf(activity.ActivityKind));
        activityMessageText.Text = GetActivityMessage(activity);
    }

    private static Glyph IconOf(ActivityKind kind) =>
        kind switch
        {
            ActivityKind.friend_added => Glyph.AccountPlus,
            ActivityKind.property_bought_bp => Glyph.Cart,
            ActivityKind.auction_won or ActivityKind.auction_lost or ActivityKind.auction_expired => Glyph.Gavel,
            ActivityKind.property_sold_auction => Glyph.Gavel,
            ActivityKind.property_sold_bank => Glyph.Bank,
            ActivityKind.property_sold_offers or ActivityKind.property_bought_offers => Glyph.Handshake,
            ActivityKind.property_offer_rejected or ActivityKind.property_offer_player_rejected => Glyph.Cancel,
            ActivityKind.rent_boost_activated or ActivityKind.rent_boost_expired => Glyph.RocketLaunch,
            ActivityKind.level_up => Glyph.ArrowUpBold,
            _ => Glyph.History,
        };

    /// <summary>The sentence of an activity, the other player's name highlighted and taken literally.</summary>
    public static string GetActivityMessage(IActivity activity)
    {
        try
        {
            return activity switch
            {
                ActivityFriendAdded a => Texts.Format("activity.content.friend.added", Name(a.FriendName)),
                ActivityPropertyBoughtBP a => WithCoins(
                    Texts.Format("activity.content.property.bought.bp.cash", Percent(a), Venue(a), Money(a.MoneyValue)),
                    a.CoinsValue
                ),
                ActivityAuctionWon a => Texts.Format(
                    "activity.content.auction.won",
                    Percent(a),
                    Venue(a),
                    Money(a.MoneyValue)
                ),
                ActivityAuctionLost a => Texts.Format(
                    "activity.content.auction.lost.v2",
                    Percent(a),
                    Venue(a),
                    Money(a.MoneyValue)
                ),
                ActivityPropertySoldAuction a => Texts.Format(
                    "activity.content.property.sold.auction",
                    Percent(a),
                    Venue(a),
                    Money(a.MoneyValue)
                ),
                ActivityAuctionExpired a => Texts.Format("activity.content.auction.expired", Percent(a), Venue(a)),
                ActivityPropertySoldBank a => Texts.Format(
                    "activity.content.property.sold.bank",
                    Percent(a),
                    Venue(a),
                    Money(a.MoneyValue)
                ),
                ActivityPropertySoldOffers a => Texts.Format(
                    "activity.content.property.sold.offers.money",
                    Percent(a),
                    Venue(a),
                    Name(a.NameOfBuyer),
                    Money(a.MoneyValue)
                ),
                ActivityPropertyBoughtOffers a => Texts.Format(
                    "activity.content.property.bought.offers.money",
                    Percent(a),
                    Venue(a),
                    Name(a.NameOfSeller),
                    Money(a.MoneyValue)
                ),
                ActivityPropertyOfferRejected a => Texts.Format(
                    "activity.content.property.offer.rejected.v2",
                    Money(a.MoneyValue),
                    Percent(a),
                    Venue(a),
                    Name(a.NameOfSeller)
                ),
                ActivityPropertyOfferPlayerRejected a => Texts.Format(
                    "activity.content.property.offer.player.rejected",
                    Money(a.MoneyValue),
                    Percent(a),
                    Venue(a)
                ),
                ActivityRentBoostActivated a => Texts.Format("activity.content.rent.boost.activated", a.Days),
                ActivityLevelUp a => Texts.Format("activity.content.level.up", a.NewLevel),
                ActivityRentBoostExpired => Texts.Get("activity.content.rent.boost.expired"),
                _ => "",
            };
        }
        catch (FormatException exception)
        {
            Log.Error(
                $"Exception on GetActivityMessage::\nActivityKind={activity.ActivityKind}, Message={exception.Message}"
            );
            return "";
        }
    }

    private static string WithCoins(string sentence, long coins) =>
        coins >= 1 ? $"{sentence} {Texts.Get("global.and")} {coins}<sprite=0>" : sentence;

    private static string Percent(PropertyActivity activity) =>
        string.Format(Culture.GetCultureInfo(), "{0:0.##}%", (float)activity.Shares / activity.MaxShares * 100);

    private static string Venue(PropertyActivity activity) =>
        EmojiCrestsManager.NameWithCrest(activity.PropertyName, activity.CategoryId, activity.PropertyID);

    private static string Money(long value) => value.ToString("n0", Culture.GetCultureInfo());

    private static string Name(string? name) =>
        $"<b><color={Service<IColorModesManagerService>().GetColorHash(Role.Brand)}>{Markup.Literal(name)}</color></b>";
}
