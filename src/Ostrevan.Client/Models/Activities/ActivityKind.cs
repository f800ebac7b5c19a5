/*
 * Numbers the kinds of history row by position, from none at 0 to rent_boost_expired at 14, so
 * inserting a kind midway renumbers all that follow.
 */
namespace Ostrevan.Client.Models.Activities;

public enum ActivityKind
{
    none,
    friend_added,
    property_bought_bp,
    auction_won,
    auction_lost,
    property_sold_auction,
    auction_expired,
    property_sold_bank,
    property_sold_offers,
    property_bought_offers,
    property_offer_rejected,
    property_offer_player_rejected,
    rent_boost_activated,
    level_up,
    rent_boost_expired,
}
