using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the player's profile, known by the run's id until the server names the player.</summary>
public sealed class MockUserProfileService(string? id)
    : Twin<IUserProfileService>(new UserProfileService(id), Cancellation.Passed)
{
    public string? ID { get; private set; } = id;
    public string PlayerNickname => Real.Self?.Nickname!;
    public long Level => Real.PlayerLevel?.Level ?? 0;

    /// <summary>Full at the level's own limit, whatever a VIP tier adds to it.</summary>
    public bool IsCashTankFull =>
        Real is { Self: { } self, PlayerLevel: { } level } && self.CashBalance >= level.CashLimit;

    /// <summary>Never raised in a mock run.</summary>
    public event EventHandler<PlayerSelf>? OnPlayerSelfReady
    {
        add { }
        remove { }
    }

    public async Task<HttpResponseWithContent<PlayerSelf, PlayerSelfErrorCode>> GetPlayerSelf(
        CancellationTokenSource? cts
    )
    {
        var result = await Real.GetPlayerSelf(cts);
        if (result is { HasNoErrors: true, Content: { } self })
            ID = self.ID;
        return result;
    }
}
