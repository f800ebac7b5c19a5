using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Services.Player;

public interface IUserProfileService : IService
{
    string? ID { get; }

    /// <summary>0 until the level has been fetched.</summary>
    long Level { get; }

    /// <summary>The player as last fetched.</summary>
    PlayerSelf? Self { get; }
}
