namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>The three values by which a player is ranked.</summary>
public sealed record PlayerDetails(long EmpireValue, long PropertyValue, long LandValue);
