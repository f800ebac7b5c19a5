/*
 * Keeps a player's choice about requests and the ids of competitors, and seeds the world's Ties
 * with relations to rivals. Ties.Of asks for this state first, so the seeding is done before a
 * player's ties are read.
 */
namespace Ostrevan.OfflineServer.Friends;

/// <summary>A player's own choices about other players. Making it also introduces the player to some of the rivals.</summary>
public sealed class SocialLife : ISeeded
{
    private const int Competitors = 3;

    public bool RefusesRequests { get; set; }
    public HashSet<string> CompetitorIds { get; } = [];

    public void Seed(World world, Player? owner)
    {
        var dice = new Dice($"acquaintances of {owner!.Id}");
        // Each rival is dequeued once, so no two seeded ties share one. A sample player takes 3 +
        // 2 + 12 + 1 = 18, and an empty queue would throw.
        var rivals = new Queue<Player>(dice.Shuffled(world.Rivals));
        void Introduce(int count, TieKind kind, bool byOwner, int mostHoursAgo)
        {
            for (var i = 0; i < count; i++)
            {
                var (from, to) = byOwner ? (owner, rivals.Dequeue()) : (rivals.Dequeue(), owner);
                world
                    .State<Ties>()
                    .All.Add(new(kind, from.Id, to.Id, world.Now.AddHours(-dice.Between(0.1, mostHoursAgo))));
                if (kind == TieKind.Request && byOwner)
                    Answers.Consider(owner, to);
            }
        }

        if (owner.IsRival)
            return;

        Introduce(owner.IsSample ? 3 : 1, TieKind.Request, byOwner: false, mostHoursAgo: 48);
        if (!owner.IsSample)
            return;

        Introduce(2, TieKind.Request, byOwner: true, mostHoursAgo: 96);
        Introduce(12, TieKind.Friendship, byOwner: true, mostHoursAgo: 4000);
        Introduce(1, TieKind.Block, byOwner: true, mostHoursAgo: 500);
        // These come from the rivals left over, so no seeded tie joins them to the player.
        CompetitorIds.UnionWith(rivals.Take(Competitors).Select(rival => rival.Id));
    }
}
