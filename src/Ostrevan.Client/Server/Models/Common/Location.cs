namespace Ostrevan.Client.Server.Models.Common;

/// <summary>A point in degrees, as the server writes it.</summary>
public sealed record Location(double lat, double lon);
