namespace Ostrevan.Client.Models.Agents;

public enum AgentType
{
    NORMAL,
    VIP,
}

public enum PropertyAgentState
{
    UNINITIALIZED,
    SETTLED,
    IN_TRAVEL,
    UNAVAILABLE,
}

/// <summary>One agent slot. Only a travelling agent has a journey, and only a settled one a location.</summary>
public sealed record Agent(
    long SlotNumber,
    AgentType Type,
    PropertyAgentState State,
    Travel? Travel = null,
    Location? PropertyAgentLocation = null
);
