using Newtonsoft.Json;

namespace Ostrevan.OfflineServer;

/// <summary>Everything that the server knows. Its saved members are the save file.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class World
{
    [JsonProperty]
    private readonly StateBag _state = new();

    private DateTimeOffset? _actingAt;

    public OfflineOptions Options { get; private set; } = null!;

    /// <summary>The game clock's time, or while an invented player acts, the time that the act was due.</summary>
    public DateTimeOffset Now => _actingAt ?? Options.Clock.GetUtcNow();
    public DateTimeOffset Today => new(Now.UtcDateTime.Date, TimeSpan.Zero);
    public Atlas Atlas => field ??= new Atlas(Options.ContentFolder);
    public Ledger Ledger => State<Ledger>();

    [JsonProperty(Required = Required.Always)]
    public Position Home { get; private set; }

    /// <summary>
    /// The place that a search around <paramref name="asked"/> is answered for. A device that keeps its location back
    /// asks about 0,0, out at sea, and is answered for the world's home instead.
    /// </summary>
    public Position Around(Position asked) => asked == default ? Home : asked;

    [JsonProperty(Required = Required.Always)]
    public List<Player> Players { get; private set; } = [];

    /// <summary>Whether the world has changed since it was last saved, as far as anything has said so.</summary>
    internal bool HasChanged { get; private set; }

    /// <summary>The invented players. What they do comes from <see cref="Society.Agenda"/>.</summary>
    public IReadOnlyList<Player> Rivals => field ??= Players.FindAll(player => player.IsRival);

    [JsonProperty]
    private long LastNumber { get; set; }

    [JsonProperty]
    private int Seed { get; set; }

    public static World Create(OfflineOptions options)
    {
        var world = new World
        {
            Home = options.Home,
            Players = [.. Cast.Invent(options)],
            Seed = options.Seed,
        }.Attach(options);
        Cast.Settle(world);
        world.MarkChanged();
        return world;
    }

    /// <summary>
    /// Has the world saved before the answer leaves. A route that changes it says so by its mark; what changes it in
    /// passing, such as time catching up on a read, calls this.
    /// </summary>
    internal void MarkChanged() => HasChanged = true;

    internal void MarkSaved() => HasChanged = false;

    /// <summary>A feature's own share of the world, made on first use and saved with it.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>(this, null);

    /// <summary>A feature's own share of the world, if it has been made.</summary>
    internal T? StateIfMade<T>()
        where T : class => _state.Find<T>();

    public Player? FindPlayer(string? id) => Players.Find(player => player.Id == id);

    public Player Player(string id) =>
        FindPlayer(id) ?? throw Refusal.NotFound("There is no such player.", "NONEXISTENT_PLAYER");

    public Venue Venue(string id) => Atlas.Find(id) ?? throw Refusal.NotFound("Asset doesn't exist.", "ASSET_ERROR");

    /// <summary>A name such as "auction-12" that nothing else in this world has.</summary>
    public string NewId(string kind) => $"{kind}-{++LastNumber}";

    public Player AddNewcomer()
    {
        var id = NewId("player");
        var player = new Player
        {
            Id = id,
            Nickname = $"Newcomer{new Dice($"{Seed}/{id}").Between(1000, 9999)}",
            Joined = Now,
            Cash = Levels.StartingCash,
            Coins = Levels.StartingCoins,
            CountryCode = Gazetteer.CountryAt(Home).Code,
            World = this,
        };
        Players.Add(player);
        player.State<Onboarding.Tutorial>().IsDue = State<Onboarding.TutorialRules>().ForNewcomers;
        return player;
    }

    /// <summary>Lets what is done until the result is disposed happen at <paramref name="time"/>.</summary>
    internal IDisposable ActAt(DateTimeOffset time)
    {
        var before = _actingAt;
        _actingAt = time;
        return new Restore(() => _actingAt = before);
    }

    /// <summary>Reads every feature's saved share of the world and of each player, or fails as damaged.</summary>
    internal void ReadSavedState()
    {
        _state.ReadSaved();
        Players.ForEach(player => player.ReadSavedState());
    }

    /// <summary>
    /// Brings back to now the rent that the save holds as collected at a time still to come, and says for how many
    /// players it did.
    /// </summary>
    internal int BringBackRentAhead()
    {
        var players = Players.Count(player => player.StateIfMade<Rent.RentAccount>()?.BringBackTo(Now) is true);
        if (players > 0)
            MarkChanged();
        return players;
    }

    internal World Attach(OfflineOptions options)
    {
        Options = options;
        Players.ForEach(player => player.World = this);
        return this;
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
