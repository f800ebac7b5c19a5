/*
 * Models the rows of a player's history as one sealed record per event, so a reader can switch on
 * the type and find just the values that event carries. ActivityBase holds the kind and time,
 * PropertyActivity adds the venue and its shares, and IPaidActivity gives one way to read the
 * money whatever the event. Constructors take only the event's own values; the inherited ones are
 * set separately after construction or in an initializer.
 */
namespace Ostrevan.Client.Models.Activities;

public abstract record ActivityBase : IActivity
{
    /// <summary>
    /// No constructor here derives this from the record's type, so whoever creates the row must set
    /// the matching kind; until then it is none.
    /// </summary>
    public ActivityKind ActivityKind { get; set; }
    public DateTime CreatedAt { get; set; }
}

/// <summary>Something that happened to shares of a venue.</summary>
public abstract record PropertyActivity : ActivityBase
{
    public string? PropertyName { get; set; }
    public string? PropertyID { get; set; }
    public string? CategoryId { get; set; }
    /// <summary>
    /// Both counts are whole numbers, so convert before dividing: 250 of 1000 is 0.25, but as longs
    /// gives 0.
    /// </summary>
    public long Shares { get; set; }

    /// <summary>The shares that make up the whole venue.</summary>
    public long MaxShares { get; set; }
}

/// <summary>Shares that changed hands, or were to, for money.</summary>
public interface IPaidActivity
{
    long MoneyValue { get; }
}

public sealed record ActivityPropertyBoughtBP(long MoneyValue, long CoinsValue) : PropertyActivity, IPaidActivity
{
    /// <summary>
    /// Declared explicitly so that it can be set later; the initializer is what copies the
    /// constructor's argument into it.
    /// </summary>
    public long MoneyValue { get; set; } = MoneyValue;
    /// <summary>
    /// Not part of IPaidActivity, so code that reads only the interface misses the coins.
    /// </summary>
    public long CoinsValue { get; set; } = CoinsValue;
}

public sealed record ActivityAuctionWon(long MoneyValue) : PropertyActivity, IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
}

public sealed record ActivityAuctionLost(long MoneyValue) : PropertyActivity, IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
}

public sealed record ActivityPropertySoldAuction(long MoneyValue) : PropertyActivity, IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
}

public sealed record ActivityAuctionExpired : PropertyActivity;

public sealed record ActivityPropertySoldBank(long MoneyValue) : PropertyActivity, IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
}

public sealed record ActivityPropertySoldOffers(long MoneyValue, string? NameOfBuyer) : PropertyActivity, IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
    public string? NameOfBuyer { get; set; } = NameOfBuyer;
}

public sealed record ActivityPropertyBoughtOffers(long MoneyValue, string? NameOfSeller)
    : PropertyActivity,
        IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
    public string? NameOfSeller { get; set; } = NameOfSeller;
}

public sealed record ActivityPropertyOfferRejected(long MoneyValue, string? NameOfSeller)
    : PropertyActivity,
        IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
    public string? NameOfSeller { get; set; } = NameOfSeller;
}

public sealed record ActivityPropertyOfferPlayerRejected(long MoneyValue) : PropertyActivity, IPaidActivity
{
    public long MoneyValue { get; set; } = MoneyValue;
}

public sealed record ActivityFriendAdded(string? FriendName) : ActivityBase
{
    public string? FriendName { get; set; } = FriendName;
}

public sealed record ActivityRentBoostActivated(long Days) : ActivityBase
{
    public long Days { get; set; } = Days;
}

public sealed record ActivityLevelUp(long NewLevel) : ActivityBase
{
    public long NewLevel { get; set; } = NewLevel;
}

public sealed record ActivityRentBoostExpired : ActivityBase;
