namespace Ostrevan.OfflineServer.Friends;

public enum TieKind
{
    Request,
    Friendship,
    Block,
}

/// <summary>What stands between two players, and who began it.</summary>
public sealed record Tie(TieKind Kind, string FromId, string ToId, DateTimeOffset Since)
{
    public string OtherThan(Player player) => FromId == player.Id ? ToId : FromId;
}

/// <summary>Every request, friendship and block in the world.</summary>
public sealed class Ties
{
    public List<Tie> All { get; } = [];

    /// <summary>The player's ties, newest first.</summary>
    public static List<Tie> Of(Player player)
    {
        player.State<SocialLife>();
        return
        [
            .. player
                .World.State<Ties>()
                .All.Where(tie => tie.FromId == player.Id || tie.ToId == player.Id)
                .OrderByDescending(tie => tie.Since),
        ];
    }
}
