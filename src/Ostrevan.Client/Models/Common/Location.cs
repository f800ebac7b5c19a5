namespace Ostrevan.Client.Models.Common;

public sealed record Location(double Lat, double Lon);
