namespace Ostrevan.Client.Models.Agents;

public sealed record MovePropertyAgentAdInfo(DateTime NextPossibleClaimAt, string? Token);
