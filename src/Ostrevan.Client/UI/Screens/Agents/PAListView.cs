using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using static Ostrevan.Client.UI.Widgets.Inputs.SortingElement;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>The venues around the agent as a list, under the row of agent slots.</summary>
public sealed class PAListView : NearbyListView
{
    public static new readonly Template<PAListView> Template = new(
        "PAListView",
        view =>
            view.Layout(
                "PAScrollView",
                "agent.no.properties",
                Ui.Area(MapButton("Map_FloatingActionButton").As(out var button))
                    .Named("Map_FloatingActionButtonMain")
                    .Size(56)
                    .Pin(Anchor.Bottom, y: 16)
                    .Hidden()
                    .AsObject(out view._mapButton),
                button,
                AgentsCards.Template
            )
    );

    private IPAView _paViewListener = null!;
    private SceneObject _mapButton = null!;
    private bool _isShown;

    /// <summary>What the list reads of the tab, which holds all the data.</summary>
    public interface IPAView : INearbyListView
    {
        int SelectedSlot { get; }
        int AvailableAgentSlots { get; }
        List<Agent> Agents { get; }

        void HandlePropertyAgentSlotSelected(int slot);

        void HandleShowPropertyAgentSlotsPopup();
    }

    public event Action<NearbyProperty, int>? OnListElementClick;

    /// <summary>The map button of the list, under the name the agent's tab knows it by.</summary>
    public event Action? OnShowMapButtonClick
    {
        add => OnClickMapButton += value;
        remove => OnClickMapButton -= value;
    }

    /// <summary>Past the newcomers' levels, the venues keep the server's order.</summary>
    protected override SortOption DefaultSort =>
        Service<IUserProfileService>().Level > GetConfig<LevelRequirementsConfig>().SortPropertiesForNewcommers
            ? SortOption.Null
            : SortOption.ValueAscending;

    protected override IEnumerable<IPoolData> LeadingRows => [new PoolData<int>(0, FirstLeadRowType)];

    public void Show(IPAView listener)
    {
        if (_isShown)
        {
            Log.Warning("PAListView is already shown. Won't do anything.");
            return;
        }

        (_paViewListener, _isShown) = (listener, true);
        Show((INearbyListView)listener);
    }

    public new void Hide()
    {
        base.Hide();
        _isShown = false;
    }

    /// <summary>Without agent slots nothing changes; the buttons wait for the first list that has them.</summary>
    public new void UpdateProperties(int cursor)
    {
        if (_paViewListener.AvailableAgentSlots <= 0)
            return;

        base.UpdateProperties(cursor);
        FilterButton.SetActive(true);
        _mapButton.SetActive(true);
    }

    protected override void Awake()
    {
        base.Awake();
        FilterButton.SetActive(false);
    }

    protected override void FillLead(PoolPrefab row, IPoolData data)
    {
        var (tab, cards) = (_paViewListener, (AgentsCards)row);
        cards.Setup(tab.AvailableAgentSlots, tab.SelectedSlot, tab.Agents, travelTimeBonus: 0);
        cards.OnSlotClick += slot =>
        {
            if (tab.Agents[slot].State == PropertyAgentState.UNAVAILABLE)
                tab.HandleShowPropertyAgentSlotsPopup();
            else
                tab.HandlePropertyAgentSlotSelected(slot);
        };
    }

    protected override void Visit(NearbyProperty venue, int cursor) => OnListElementClick?.Invoke(venue, cursor);
}
