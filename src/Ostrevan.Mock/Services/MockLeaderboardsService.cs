using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.Services.Leaderboards;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the rankings; its competitor lists stay empty and no change of friends is announced.</summary>
public sealed class MockLeaderboardsService()
    : Twin<ILeaderboardsService>(new LeaderboardsService(), Cancellation.Dropped)
{
    public PlayerPosition[]? Players => [];
    public PlayerPosition[]? Friends => [];

    public event Action<string>? OnPlayerAddedToFriends
    {
        add { }
        remove { }
    }

    public event Action<string>? OnPlayerRemovedFromFriends
    {
        add { }
        remove { }
    }
}
