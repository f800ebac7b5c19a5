namespace Ostrevan.Client.Config;

public sealed class PropertyAgentsConfig : Catalogue
{
    /// <summary>By the agent's slot, from 0.</summary>
    public List<Agent> agents { get; init; } = [];

    /// <summary>The look of a slot; the slots past the list take its last entry.</summary>
    public Agent? ForSlot(int slot) => agents.Count == 0 ? null : agents[Math.Clamp(slot, 0, agents.Count - 1)];

    public sealed record Agent(Sprite? agentHead, Sprite? agentHeadSelected);
}
