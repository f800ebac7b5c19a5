/*
 * Turns a list of agents into buttons whose position is the slot number, and turns a click back
 * into that number. Setup has to run before UpdateContent can draw anything, because only Setup
 * makes the buttons; both end in Draw, which picks each button's availability and head picture.
 * The buttons outlive a return to the pool, while the listeners of OnSlotClick do not, so whoever
 * takes the row again must subscribe again.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.Widgets.Lists;
using static Ostrevan.Client.UI.Screens.Agents.AgentButton;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>The row of the player's agent slots, with the travel time that his venues take off.</summary>
public sealed class AgentsCards : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    public static readonly Template<AgentsCards> Template = new(
        "AgentsCards",
        cards =>
            Ui.Card(
                    Ui.Row().Named("Agents").Justify(Align.Center).Gap(10).Height(52).As(out cards._buttonsContainer),
                    Ui.Label(TextStyle.Caption)
                        .Named("TravelTimeReduction")
                        .Centered()
                        .Hidden()
                        .As(out cards._reductionText)
                )
                .Named("AgentsCardsWrapper")
                .Pad(Ui.Margin, 10)
    );

    /// <summary>
    /// Index equals slot: Draw reads the agent at the same index, and a click is answered with the
    /// button's index here.
    /// </summary>
    private readonly List<AgentButton> _agentButtons = [];
    private SceneObject _buttonsContainer = null!;
    private Label _reductionText = null!;

    public event Action<int>? OnSlotClick;

    /// <summary>Makes a button for each agent the first time only, then shows them.</summary>
    public void Setup(int availableAgentSlots, int selectedSlot, IReadOnlyList<Agent> agents, float travelTimeBonus)
    {
        // With no slots the row stays exactly as it was, the reduction text included.
        if (availableAgentSlots == 0)
            return;

        // The list guards against a second set of buttons when a pooled row is set up again.
        // AddRange is also what runs MakeButtons, an iterator that builds nothing until it is
        // enumerated.
        if (_agentButtons.Count == 0)
            _agentButtons.AddRange(MakeButtons(_buttonsContainer, agents.Count, HandleOnSlotClick));
        UpdateContent(availableAgentSlots, selectedSlot, agents, travelTimeBonus);
    }

    public void UpdateContent(
        int availableAgentSlots,
        int selectedSlot,
        IReadOnlyList<Agent> agents,
        float travelTimeBonus
    )
    {
        _reductionText.SetActive(travelTimeBonus > 0);
        if (travelTimeBonus > 0)
            _reductionText.Text = TravelTimeReduction(travelTimeBonus);
        // Draw reads an agent for every button, so a list of another length leaves the previous
        // look in place instead of running past its end.
        if (agents.Count == _agentButtons.Count)
            Draw(_agentButtons, availableAgentSlots, selectedSlot, agents);
    }

    /// <summary>The stopwatch in the agents' own blue, then how much shorter their journeys are.</summary>
    public static string TravelTimeReduction(float travelTimeBonus) =>
        $"<sprite name=\"stopwatch\" color=#2E68DE> {Texts.Format("minus.x.property.agent.travel.time", travelTimeBonus)}";

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Names each copy after the template and its slot, as the tutorial looks them up.</summary>
    public static IEnumerable<AgentButton> MakeButtons(SceneObject container, int count, EventHandler? onClick)
    {
        for (var slot = 0; slot < count; slot++)
        {
            var button = AgentButton.Template.Build();
            button.Object.Name = $"{AgentButton.Template.Name}_{slot}";
            button.Object.SetParent(container);
            button.OnClick += onClick;
            yield return button;
        }
    }

    /// <summary>Dresses each button as its agent, and the slot that comes next as one to add.</summary>
    public static void Draw(
        IReadOnlyList<AgentButton> buttons,
        int availableAgentSlots,
        int selectedSlot,
        IReadOnlyList<Agent> agents
    )
    {
        var heads = GetConfig<PropertyAgentsConfig>();
        var vipSlotLocked =
            agents.FirstOrDefault(agent => agent.Type == AgentType.VIP)?.State == PropertyAgentState.UNAVAILABLE;
        // This index matters only if its agent is UNAVAILABLE. With 2 available slots, a locked
        // VIP agent makes it 2, the third button; an unlocked VIP agent, or none in the list,
        // makes it 1.
        var nextSlot = vipSlotLocked ? availableAgentSlots : availableAgentSlots - 1;
        for (var slot = 0; slot < buttons.Count; slot++)
        {
            var (agent, look) = (agents[slot], heads.ForSlot(slot));
            // UNAVAILABLE is tested before the selection, so a locked agent is never drawn as
            // selected. A slot without a configured look gets a null head.
            var (availability, head) =
                agent.State == PropertyAgentState.UNAVAILABLE
                    ? (
                        slot == nextSlot ? AgentAvalibility.CAN_BE_PURCHASED : AgentAvalibility.NOT_AVAILABLE,
                        look?.agentHead
                    )
                : slot == selectedSlot ? (AgentAvalibility.SELECTED, look?.agentHeadSelected)
                : (AgentAvalibility.AVAILABLE, look?.agentHead);
            buttons[slot].Setup(availability, head);
            buttons[slot].SetAsVipAgent(agent.Type == AgentType.VIP);
        }
    }

    protected override void OnFromPoolDeactivated() => OnSlotClick = null;

    private void HandleOnSlotClick(object? sender, EventArgs _)
    {
        // IndexOf gives -1 for a button that is not in this row, and such a click is dropped.
        if (sender is AgentButton button && _agentButtons.IndexOf(button) is >= 0 and var slot)
            OnSlotClick?.Invoke(slot);
    }
}
