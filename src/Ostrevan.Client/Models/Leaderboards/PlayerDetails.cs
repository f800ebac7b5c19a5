namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>The three values by which a player is ranked.</summary>
public sealed class PlayerDetails
{
    public long EmpireValue { get; set; }
    public long PropertyValue { get; set; }
    public long LandValue { get; set; }
}
