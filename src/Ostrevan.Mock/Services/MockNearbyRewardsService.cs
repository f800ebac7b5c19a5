using Ostrevan.Client.Services.NearbyRewards;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the seasonal nearby rewards, built once the registry is complete.</summary>
public sealed class MockNearbyRewardsService() : Twin<INearbyRewardsService>(Cancellation.Dropped)
{
    public override void HookIntoEvents(Game game)
    {
        Real = new NearbyRewardsService();
        base.HookIntoEvents(game);
    }
}
