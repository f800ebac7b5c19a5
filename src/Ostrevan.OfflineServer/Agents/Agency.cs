namespace Ostrevan.OfflineServer.Agents;

/// <summary>An agent's latest journey. It is settled at the destination once that is over.</summary>
public sealed record Journey(Position From, Position To, DateTimeOffset Departure, DateTimeOffset Arrival);

/// <summary>A player's property agents.</summary>
public sealed class Agency : ISeeded
{
    /// <summary>By slot. An agent without one has not been placed yet.</summary>
    public Dictionary<int, Journey> Journeys { get; } = [];
    public DateTimeOffset NextVideoAt { get; set; } = DateTimeOffset.UnixEpoch;

    /// <summary>Where the agent of the lowest slot that is not on its way stands, if any is.</summary>
    public Position? SettledPlace(DateTimeOffset now) =>
        Journeys
            .Where(journey => journey.Value.Arrival <= now)
            .OrderBy(journey => journey.Key)
            .FirstOrDefault()
            .Value?.To;

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        var abroad = Gazetteer.Countries.Where(country => country != Gazetteer.CountryAt(world.Home)).ToList();
        Journeys[0] = new(world.Home, abroad[0].Position, world.Now.AddDays(-2), world.Now.AddDays(-1));
        Journeys[1] = new(world.Home, abroad[2].Position, world.Now.AddMinutes(-20), world.Now.AddMinutes(35));
    }
}
