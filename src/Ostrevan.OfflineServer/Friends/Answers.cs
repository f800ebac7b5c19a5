using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Society;

namespace Ostrevan.OfflineServer.Friends;

/// <summary>
/// Rivals take a player's friend request a little later, which the player sees as a new friend and in the activity. A
/// quiet no would only make the request vanish, as the player has nowhere to learn of it.
/// </summary>
internal static class Answers
{
    private const string AnswersRequest = "rival answers a friend request";
    private const char Separator = '|';

    // Soon enough that the player who asked is still there to see it.
    private const double LeastMinutes = 0.25;
    private const double MostMinutes = 1.5;

    public static void Consider(Player player, Player rival)
    {
        var subject = $"{player.Id}{Separator}{rival.Id}";
        var dice = new Dice($"reply to {subject} at {player.World.Now:O}");
        player
            .World.State<Agenda>()
            .Plan(player.World, TimeSpan.FromMinutes(dice.Between(LeastMinutes, MostMinutes)), AnswersRequest, subject);
    }

    [Act(AnswersRequest)]
    private static void Answer(World world, Plan plan)
    {
        if (plan.Subject.Split(Separator) is not [var playerId, var rivalId])
            throw new FormatException($"A request is named by its sender and receiver, not {plan.Subject}");

        var (player, ties) = (world.Player(playerId), world.State<Ties>().All);
        var request = ties.Find(tie =>
            tie is { Kind: TieKind.Request } && tie.FromId == playerId && tie.ToId == rivalId
        );
        if (request is null)
            return;

        FriendRoutes.Replace([request], TieKind.Friendship, world.Player(rivalId), playerId);
        Diary.Note(player, new("friend_added") { friendName = world.Player(rivalId).Nickname });
    }
}
