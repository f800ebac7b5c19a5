namespace Ostrevan.OfflineServer.Tasks;

/// <summary>Something a player did that tasks may count.</summary>
public enum Deed
{
    Session,
    Purchase,
    RentCollected,
    Bid,
    AuctionCreated,
    AuctionWon,
    SoldOnAuction,
    SoldOut,
    OfferMadeAccepted,
    CounterofferMadeAccepted,
    OfferAccepted,
    OfferRejected,
    DailyReward,
    MapReward,
    LevelUp,
    TaskClaimed,
    AgentTravel,
    AgentTravelTime,
}

internal static class Deeds
{
    /// <summary>
    /// Tells the player's open tasks what the player did: the routes where things happen call this, and only this.
    /// </summary>
    /// <param name="amount">How much of it, for tasks that count sums, as money or metres.</param>
    /// <param name="subject">What it was done to or with, for tasks that ask for variety or for one thing: a category, a venue, an auction, a country.</param>
    public static void Record(
        Player player,
        Deed deed,
        long amount = 1,
        string? subject = null,
        string? category = null
    )
    {
        if (player.IsRival)
            return;

        var now = player.World.Now;
        var changed = false;
        foreach (var task in TaskBook.Of(player).Tasks.Where(task => !task.IsClaimed && task.Errand.Deed == deed))
            changed |= task.Count(player, amount, subject, category, now);
        if (changed)
            player.World.MarkChanged();
    }
}
