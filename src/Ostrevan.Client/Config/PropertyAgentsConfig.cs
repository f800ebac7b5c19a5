namespace Ostrevan.Client.Config;

public sealed class PropertyAgentsConfig : Catalogue
{
    /// <summary>By the agent's slot, from 0.</summary>
    public List<Agent> agents { get; init; } = [];

    public sealed record Agent(Sprite? agentHead, Sprite? agentHeadSelected);
}
