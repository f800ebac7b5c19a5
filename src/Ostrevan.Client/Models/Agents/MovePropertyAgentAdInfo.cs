namespace Ostrevan.Client.Models.Agents;

/// <summary>The token for a video that shortens a journey, and the earliest time (UTC) at which it may be claimed.</summary>
public sealed class MovePropertyAgentAdInfo(DateTime nextPossibleClaimAt, string? token)
{
    public readonly DateTime NextPossibleClaimAt = nextPossibleClaimAt;
    public readonly string? Token = token;
}
