/*
 * Counts a player's items by kind and holds the tables of how long tickets and certificates last.
 * Gains arrive as a Reward through Add, which only counts them. Turning full sets of fragments
 * into shares is a separate step, RedeemFragments, which must be called once fragments have been
 * added. The dictionaries are open to other classes, which read and lower the counts directly.
 */
using System.Globalization;
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Inventory;

/// <summary>A player's tickets, paperwork certificates and share fragments, each counted by its kind.</summary>
public sealed class Backpack : ISeeded
{
    public const int FragmentsPerClaim = 10;
    private const string RedeemedTopic = "ShareFragments";
    private const int SharesPerClaim = 5;

    /// <summary>
    /// Its keys are the kinds used in Tickets. The inventory looks up a time for each kind held, so
    /// a new kind needs an entry here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TimeSpan> TicketTimes = new Dictionary<string, TimeSpan>
    {
        ["bronze"] = TimeSpan.FromMinutes(10),
        ["silver"] = TimeSpan.FromHours(1),
        ["gold"] = TimeSpan.FromHours(12),
    };

    /// <summary>
    /// The numbers are minutes for grades 1, 2 and 3, so paperworkSilverCertificate2 is worth 45
    /// minutes.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TimeSpan> CertificateTimes = new[]
    {
        Grades("Bronze", 5, 10, 15),
        Grades("Silver", 30, 45, 60),
        Grades("Gold", 120, 180, 240),
        Grades("Diamond", 480, 720, 1440),
    }
        .SelectMany(grades => grades)
        .ToDictionary();

    /// <summary>The wonders that come in fragments. The running event is about the first.</summary>
    public static readonly IReadOnlyList<Venue> FragmentedVenues = [.. Landmarks.All.Take(2)];

    public Dictionary<string, long> Tickets { get; } = [];
    public Dictionary<string, long> Certificates { get; } = [];
    public Dictionary<string, long> Fragments { get; } = [];

    /// <summary>Those that came as rewards.</summary>
    public int AgentSlots { get; set; }

    /// <summary>
    /// The one place that builds this id. It is the key in both Certificates and CertificateTimes,
    /// and the inventory derives the icon's name from its wording.
    /// </summary>
    public static string CertificateId(string metal, int grade) => $"paperwork{metal}Certificate{grade}";

    /// <summary>
    /// A count of zero passes, since an item that is used up keeps its key.
    /// </summary>
    public bool HoldsLessThanNothing =>
        AgentSlots < 0 || Tickets.Values.Concat(Certificates.Values).Concat(Fragments.Values).Any(count => count < 0);

    public void Seed(World world, Player? owner)
    {
        // Every owner gets these two. A sample player's gains are added on top, which makes 1 + 4
        // = 5 bronze tickets.
        Add(Reward.Tickets("bronze", 1));
        Add(Reward.Certificates("Bronze", 1));
        if (owner is not { IsSample: true })
            return;

        Add(Reward.AgentSlots(1));
        Add(Reward.Tickets("bronze", 4));
        Add(Reward.Tickets("silver", 3));
        Add(Reward.Tickets("gold", 1));
        Add(Reward.Certificates("Silver", 1, 3));
        Add(Reward.Certificates("Gold", 2, 2));
        Add(Reward.Certificates("Diamond", 3));
        Add(Reward.Fragments(FragmentedVenues[0], 6));
        Add(Reward.Fragments(FragmentedVenues[1], 3));
    }

    public void Add(Reward reward)
    {
        AgentSlots += reward.slotsAmount;
        // A reward may name each ticket type only once, as ToDictionary throws on a repeated key.
        AddAll(Tickets, reward.ticketsDetails.ToDictionary(ticket => ticket.ticketType, ticket => ticket.quantity));
        AddAll(Certificates, reward.certificates);
        AddAll(Fragments, reward.shareFragments);
    }

    /// <summary>
    /// While the event runs, as it always does here, each purchase and each collection of rent earns a fragment of its
    /// wonder.
    /// </summary>
    public static void EarnEventFragment(Player player) => Reward.Fragments(FragmentedVenues[0], 1).GrantTo(player);

    /// <summary>Every full set of fragments turns into shares by itself, and the player's device is told.</summary>
    public void RedeemFragments(Player owner)
    {
        // The list is a snapshot, so Fragments can be written to inside the loop.
        foreach (var (venueId, count) in Fragments.Where(held => held.Value >= FragmentsPerClaim).ToList())
        {
            Fragments[venueId] = count % FragmentsPerClaim;
            var before = SharesIn(owner, venueId);
            // The division comes first, so that only full sets count: 23 fragments give 23 / 10 *
            // 5 = 10 shares and leave 3. Multiplying first would give 11.
            Reward.Shares(owner.World.Venue(venueId), count / FragmentsPerClaim * SharesPerClaim).GrantTo(owner);
            // Reports what the holding really grew by, which need not be what was asked for, and
            // sends nothing if it did not grow.
            if (SharesIn(owner, venueId) - before is > 0 and var gained)
                PushTopics.Send(owner, RedeemedTopic, Redeemed(venueId, gained));
        }
    }

    /// <summary>
    /// A player without a holding in the venue counts as having 0 shares, so a first grant is
    /// measured too.
    /// </summary>
    private static long SharesIn(Player owner, string venueId) => owner.HoldingIn(venueId)?.Shares ?? 0;

    private static Dictionary<string, string> Redeemed(string venueId, long shares) =>
        new()
        {
            ["key"] = "share_fragment_redeemed",
            ["args"] = "[]",
            ["venueId"] = venueId,
            ["sharesAmount"] = shares.ToString(CultureInfo.InvariantCulture),
        };

    private static void AddAll(Dictionary<string, long> pocket, Dictionary<string, long> gains)
    {
        // Adds to what is there, and a kind not seen before starts from 0.
        foreach (var (kind, count) in gains)
            pocket[kind] = pocket.GetValueOrDefault(kind) + count;
    }

    private static IEnumerable<(string, TimeSpan)> Grades(string metal, params int[] minutes) =>
        minutes.Select((time, index) => (CertificateId(metal, index + 1), TimeSpan.FromMinutes(time)));
}
