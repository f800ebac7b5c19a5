using Newtonsoft.Json;
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Players;

public sealed class Player
{
    [JsonProperty]
    private readonly StateBag _state = new();

    public required string Id { get; init; }
    public required string Nickname { get; set; }
    public DateTimeOffset? RenamedAt { get; set; }
    public string? AvatarId { get; set; }
    public string? FrameId { get; set; }
    public string Bio { get; set; } = "";
    public required string CountryCode { get; set; }
    public string? FirstPurchaseCity { get; set; }
    public DateTimeOffset Joined { get; set; }
    public bool IsRival { get; init; }

    /// <summary>The mascot, who holds a little of everything and does nothing.</summary>
    public bool IsMascot { get; init; }

    /// <summary>The established account, which every feature seeds with something of everything.</summary>
    public bool IsSample { get; set; }

    public long Cash { get; set; }
    public long Coins { get; set; }
    public int Level { get; set; } = 1;
    public long LandsValue { get; set; }
    public DateTimeOffset RentBoostEnds { get; set; } = DateTimeOffset.UnixEpoch;

    /// <summary>Levels gained, by skill id.</summary>
    public Dictionary<string, int> Skills { get; } = [];
    public HashSet<string> Consents { get; } = [];

    /// <summary>A digest of the player's account with each linked sign-in provider, by provider name.</summary>
    public Dictionary<string, string> Providers { get; } = [];

    [JsonIgnore]
    public World World { get; internal set; } = null!;
    public bool IsGuest => !IsRival && !IsMascot && Providers.Count == 0;
    public IEnumerable<Holding> Holdings => World.Ledger.HoldingsOf(this);
    public long PropertiesValue => Holdings.Sum(holding => holding.Value);
    public long EmpireValue => PropertiesValue + LandsValue;
    public long NetWorth => EmpireValue + Cash;

    public long CashLimit => Levels.CashLimit(Level) * (100 + Skill("banker")) / 100 + VipCashRoom;
    public long VipCashRoom => Levels.CashLimit(Level) * VipPerks.Of(this).CashTank / 100;
    public int HoldingsLimit => 18 + 2 * Level + 5 * Skill("vesmar");
    public int PaperworkLimit => 3 + Skill("lawyer");
    public int LandsLimit => 10 + Level + 10 * Skill("landVesmar");

    /// <summary>A feature's own state for this player, made on first use and saved with the world.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>(World, this);

    /// <summary>A feature's own state for this player, if it has been made.</summary>
    internal T? StateIfMade<T>()
        where T : class => _state.Find<T>();

    /// <summary>
    /// Reads the saved parts of the player's state. Paying refuses what a player lacks, so no game leaves a balance or
    /// a count below nothing: a save that holds one is damaged.
    /// </summary>
    internal void ReadSavedState()
    {
        _state.ReadSaved();
        if (Cash < 0 || Coins < 0 || _state.Find<Backpack>() is { HoldsLessThanNothing: true })
            throw new JsonException($"The saved player {Id} holds less than nothing.");
    }

    public int Skill(string id) => Skills.GetValueOrDefault(id);

    public Holding? HoldingIn(string venueId) =>
        World.Atlas.Find(venueId) is { } venue
            ? World.Ledger.HoldingsIn(venue, World).FirstOrDefault(holding => holding.OwnerId == Id)
            : null;

    /// <summary>The holding that a request about one of the player's own venues needs, or its refusal.</summary>
    public Holding HeldIn(string venueId) => HoldingIn(venueId) ?? throw new Refusal("ASSET_ERROR");

    /// <summary>Adds as much of the cash as the tank has room for, and tells how much that was.</summary>
    public long FillCashTank(long cash)
    {
        var added = Math.Clamp(CashLimit - Cash, 0, cash);
        Cash += added;
        return added;
    }

    /// <summary>Takes both amounts, or refuses and takes neither.</summary>
    public void Pay(long cash = 0, long coins = 0)
    {
        Refusal.If(Cash < cash, "NOT_ENOUGH_CASH");
        Refusal.If(Coins < coins, "NOT_ENOUGH_COINS");
        Cash -= cash;
        Coins -= coins;
    }
}
