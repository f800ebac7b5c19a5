/*
 * Names the failures that LeaderboardsService reports for each call; Unspecified stands first in
 * each enum, so it is also the default value.
 */
namespace Ostrevan.Client.Services.Leaderboards;

public enum GetLeaderboardErrorCode
{
    Unspecified,
}

public enum SearchForPlayersErrorCode
{
    Unspecified,
    IncorrectSearch,
}

public enum AddFriendErrorCode
{
    Unspecified,
    PlayerIsAlreadyAFriend,
    CannotAddYourself,
}

public enum RemoveFriendErrorCode
{
    Unspecified,
    PlayerIsNotAFriend,
}

public enum GetRankingConfigErrorCode
{
    Unspecified,
}

public enum GetPlayerDetailsErrorCode
{
    Unspecified,
    PlayerNotInRanking,
}
