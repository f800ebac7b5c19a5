using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Screens.Agents;

namespace Ostrevan.Client.UI.Popups.Agents;

/// <summary>Every agent slot the player could have, as pictures that do not react to taps.</summary>
public sealed class AgentsFrame : Component
{
    private const int SlotsShown = 5;

    private readonly List<AgentButton> _agentButtons = [];

    /// <summary>Makes the buttons the first time only, then draws them.</summary>
    public void Setup(int availableAgentSlots, int selectedSlot, List<Agent> agents)
    {
        if (availableAgentSlots == 0)
            return;

        if (_agentButtons.Count == 0)
            _agentButtons.AddRange(AgentsCards.MakeButtons(Object, SlotsShown, onClick: null));
        UpdateContent(availableAgentSlots, selectedSlot, agents);
    }

    public void UpdateContent(int availableAgentSlots, int selectedSlot, List<Agent> agents)
    {
        if (agents.Count == _agentButtons.Count)
            AgentsCards.Draw(_agentButtons, availableAgentSlots, selectedSlot, agents);
        foreach (var button in _agentButtons)
            button.IsInert = true;
    }
}
