namespace Ostrevan.Client.Models.Agents;

/// <summary>A point of an agent's: where it set out from, where it goes, or where it stands.</summary>
public abstract record AgentLocation(double Latitude, double Longitude);

public sealed record Origin(double Latitude, double Longitude) : AgentLocation(Latitude, Longitude);

public sealed record Destination(double Latitude, double Longitude) : AgentLocation(Latitude, Longitude);

public sealed record Location(double Latitude, double Longitude) : AgentLocation(Latitude, Longitude);

/// <summary>The two times are Unix milliseconds. <paramref name="AdShortenTime"/> is what one video would take off.</summary>
public sealed record Travel(
    Origin Origin,
    Destination Destination,
    long DepartureDateTime,
    long ArrivalDateTime,
    TimeSpan AdShortenTime
);
