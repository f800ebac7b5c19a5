namespace Ostrevan.OfflineServer.Saving;

/// <summary>A feature's state that fills itself with samples when it is first made.</summary>
public interface ISeeded
{
    /// <summary><paramref name="owner"/> is null for state that belongs to the world.</summary>
    void Seed(World world, Player? owner);
}
