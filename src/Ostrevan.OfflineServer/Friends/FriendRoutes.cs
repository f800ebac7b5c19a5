/*
 * Handles friendships, friend requests, blocks, the search for players and the wish to get no
 * requests. What stands between players lives in the world's one list of Ties, which the routes
 * read through Rows and Between and change through Replace and Undo. A tie is never edited: it
 * changes its kind by being removed and added anew. A first request to a rival is passed to
 * Answers, which later turns it into a friendship through Replace.
 */
using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Rankings;

namespace Ostrevan.OfflineServer.Friends;

internal static class FriendRoutes
{
    [Get("/friends")]
    public static object Friends(Player player, int page = 0) =>
        Rows(player, tie => tie.Kind == TieKind.Friendship, page);

    /// <summary>
    /// A guest is shown no incoming requests, though the ties themselves stay in the list.
    /// </summary>
    [Get("/friendship-requests/incoming")]
    public static object Incoming(Player player, int page = 0) =>
        Rows(player, tie => tie.Kind == TieKind.Request && tie.ToId == player.Id && !player.IsGuest, page);

    [Get("/friendship-requests/outgoing")]
    public static object Outgoing(Player player, int page = 0) =>
        Rows(player, tie => tie.Kind == TieKind.Request && tie.FromId == player.Id, page);

    [Post("/player/search")]
    public static object Search(Player player, string? name = null, int page = 0) =>
        Named(name, player).Page(page).Select(other => ToWire(other));

    [Get("/friend/{id}")]
    public static object Status(Player player, string id)
    {
        var ties = Between(player, id);
        // Only a lone tie has a direction worth telling, and only the request and block answers
        // below use it.
        var way = ties is [var only] && only.FromId == id ? "INCOMING" : "OUTGOING";
        // The arms depend on their order: a lone tie that is neither friendship nor request must
        // be a block. More than one tie is left when both sides have blocked each other, as Block
        // keeps the other side's block.
        var status = ties switch
        {
            [] => "NOT_FRIENDS",
            [{ Kind: TieKind.Friendship }] => "FRIENDS",
            [{ Kind: TieKind.Request }] => $"{way}_REQUEST",
            [_] => $"{way}_BLOCK",
            _ => "ALL_BLOCKED",
        };
        return new { status, since = ties.FirstOrDefault()?.Since ?? DateTimeOffset.UnixEpoch };
    }

    /// <summary>A request that crosses one from the other side makes a friendship.</summary>
    [Post("/friendship-request/send/{id}")]
    public static void Send(Player player, World world, string id)
    {
        // Between comes first, as it refuses an unknown id before the other player is looked up.
        var (ties, other) = (Between(player, id), world.Player(id));
        Refusal.If(other == player, "CANNOT_SEND_SELF_FRIENDSHIP_REQUEST");
        Refusal.If(player.IsGuest, "GUESTS_CANNOT_SEND_FRIENDSHIP_REQUEST");
        Refusal.If(other.IsGuest, "CANNOT_SEND_FRIENDSHIP_REQUEST_TO_GUESTS");
        // A block stops the request whichever side made it.
        Refusal.If(ties is [{ Kind: TieKind.Block }, ..], "BLOCKED_BY_PLAYER");
        Refusal.If(ties is [{ Kind: TieKind.Friendship }], "ALREADY_FRIENDS");
        // Past this check there is either no tie at all or a request from the other side.
        Refusal.If(ties.Exists(tie => tie.FromId == player.Id), "REQUEST_ALREADY_SENT");
        Refusal.If(ties is [] && other.State<SocialLife>().RefusesRequests, "RECEIVER_DOES_NOT_WANT_FRIENDS");
        // The receiver's request, if there is one, gives way to a friendship. As ties is a copy,
        // it still shows afterwards whether the two were strangers, and only then is a rival's
        // answer planned.
        Replace(ties, ties is [] ? TieKind.Request : TieKind.Friendship, player, id);
        if (ties is [] && other.IsRival)
            Answers.Consider(player, other);
    }

    [Put("/friendship-request/accept/{id}")]
    public static void Accept(Player player, string id)
    {
        // Undo throws when no such request exists, so no friendship can be made without one. It
        // has also removed the request, which is why Replace gets an empty list.
        Undo(player, id, tie => tie.Kind == TieKind.Request && tie.FromId == id, "NO_FRIENDSHIP_REQUEST");
        Replace([], TieKind.Friendship, player, id);
        Diary.Note(player, new("friend_added") { friendName = player.World.Player(id).Nickname });
    }

    [Delete("/friendship-request/decline/{id}")]
    public static void Decline(Player player, string id) =>
        Undo(player, id, tie => tie.Kind == TieKind.Request && tie.FromId == id, "NO_FRIENDSHIP_REQUEST");

    [Delete("/friendship-request/revoke/{id}")]
    public static void Revoke(Player player, string id) =>
        Undo(player, id, tie => tie.Kind == TieKind.Request && tie.ToId == id, "NO_FRIENDSHIP_REQUEST");

    /// <summary>
    /// Either side may end a friendship, so unlike requests and blocks its direction is not
    /// checked.
    /// </summary>
    [Delete("/friend/{id}")]
    public static void Remove(Player player, string id) =>
        Undo(player, id, tie => tie.Kind == TieKind.Friendship, "NOT_A_FRIEND");

    [Post("/friend-block/{id}")]
    public static void Block(Player player, World world, string id)
    {
        var ties = Between(player, id);
        Refusal.If(id == player.Id, "CANNOT_SELF_FRIEND_BLOCK");
        Refusal.If(player.IsGuest, "GUEST_CANNOT_BLOCK");
        Refusal.If(world.Player(id).IsGuest, "NO_NEED_TO_BLOCK_GUEST");
        Refusal.If(ties.Exists(tie => tie.Kind == TieKind.Block && tie.ToId == id), "ALREADY_BLOCKED");
        // Clears a request or friendship but leaves a block from the other side, so that lifting
        // one block does not lift both.
        Replace(ties.FindAll(tie => tie.Kind != TieKind.Block), TieKind.Block, player, id);
    }

    [Delete("/friend-block/{id}")]
    public static void Unblock(Player player, string id) =>
        Undo(player, id, tie => tie.Kind == TieKind.Block && tie.ToId == id, "NOT_EXISTING_FRIEND_BLOCK");

    [Get("/player/preferences")]
    public static object Preferences(Player player) =>
        new { blockFriendshipRequests = player.State<SocialLife>().RefusesRequests };

    [Put("/player/preferences")]
    public static object SetPreferences(Player player, bool blockFriendshipRequests)
    {
        player.State<SocialLife>().RefusesRequests = blockFriendshipRequests;
        return Preferences(player);
    }

    /// <summary>The others whose nickname holds that text.</summary>
    public static IEnumerable<Player> Named(string? name, Player searcher) =>
        searcher
            .World.Players.Where(other => other != searcher && other.Nickname.Matches(name))
            .OrderBy(other => other.Nickname, StringComparer.OrdinalIgnoreCase);

    public static object ToWire(Player other, DateTimeOffset? since = null) =>
        new
        {
            id = other.Id,
            level = other.Level,
            nickname = other.Nickname,
            avatarId = other.AvatarId,
            frameId = other.FrameId,
            empireValue = RankingRoutes.EmpireValueOf(other),
            invitedDateTime = since,
        };

    /// <summary>
    /// Filters before paging, so that pages count only the listed ties. Their order, newest first,
    /// comes from Ties.Of.
    /// </summary>
    private static object Rows(Player player, Func<Tie, bool> isListed, int page) =>
        Ties.Of(player)
            .Where(isListed)
            .Page(page)
            .Select(tie => ToWire(player.World.Player(tie.OtherThan(player)), tie.Since));

    /// <summary>
    /// Gives a new list, which callers can go on reading after the world's ties have changed.
    /// </summary>
    private static List<Tie> Between(Player player, string id)
    {
        Refusal.If(player.World.FindPlayer(id) is null, "PLAYER_DOES_NOT_EXIST");
        return Ties.Of(player).FindAll(tie => tie.OtherThan(player) == id);
    }

    /// <summary>
    /// Takes the newest tie that fits. If none does, the refusal is thrown before anything is
    /// removed.
    /// </summary>
    private static void Undo(Player player, string id, Predicate<Tie> isMeant, string otherwise) =>
        player.World.State<Ties>().All.Remove(Between(player, id).Find(isMeant) ?? throw new Refusal(otherwise));

    /// <summary>
    /// The given player becomes the one who began the new tie, and its Since is the moment of the
    /// change. Old ties are matched by value, as Tie is a record.
    /// </summary>
    internal static void Replace(List<Tie> old, TieKind kind, Player player, string id)
    {
        var all = player.World.State<Ties>().All;
        all.RemoveAll(old.Contains);
        all.Add(new(kind, player.Id, id, player.World.Now));
    }
}
