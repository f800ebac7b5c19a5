namespace Ostrevan.Client.Models.Agents;

public sealed record AgentLocation(double Latitude, double Longitude);

/// <summary>The two times are Unix milliseconds. <paramref name="AdShortenTime"/> is what one video would take off.</summary>
public sealed record Travel(
    AgentLocation Origin,
    AgentLocation Destination,
    long DepartureDateTime,
    long ArrivalDateTime,
    TimeSpan AdShortenTime
);
