namespace Ostrevan.Client.Models.Agents;

/// <summary><paramref name="AvailableAgents"/> is how many of the slots the player may use.</summary>
public sealed record PropertyAgentStatus(long AvailableAgents, List<Agent> Agents);

public sealed record PropertyAgentSlotsCount(long availableAgentSlots);
