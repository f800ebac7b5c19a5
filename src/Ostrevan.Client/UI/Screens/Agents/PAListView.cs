using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Onboarding;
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
                emptyKey: null,
                Ui.Area(MapButton("Map_FloatingActionButton").As(out var button))
                    .Named("Map_FloatingActionButtonMain")
                    .Size(56)
                    .Pin(Anchor.Bottom, y: 16)
                    .Hidden()
                    .AsObject(out view.mapButton),
                button,
                AgentsCards.Template
            )
    );

    private IPAView _paViewListener = null!;
    private SceneObject mapButton = null!;
    private bool _isShown;
    private bool _isCompactModeActive;

    protected override SharesPurchasingCooldowns? ShareLocks => _paViewListener.ShareLockdowns;

    /// <summary>What the list reads of the tab, which holds all the data.</summary>
    public interface IPAView : INearbyListView
    {
        int SelectedSlot { get; }
        int AvailableAgentSlots { get; }
        PropertyAgentViewPagerTab.PAState CurrentPAState { get; set; }
        List<Agent> Agents { get; }

        void HandlePropertyAgentSlotSelected(int slot);

        void HandleShowPropertyAgentSlotsPopup();
    }

    /// <summary>The first item of the list: the row of agent slots, as the tab had them when the list was built.</summary>
    public sealed class AgentsCardData(int availableAgentSlots, int selectedSlot, List<Agent> agents) : IPoolData
    {
        public int AvailableAgentSlots => availableAgentSlots;
        public int SelectedSlot => selectedSlot;
        public List<Agent> Agents => agents;
        public int PoolElementIndex { get; set; }
        public float Height { get; set; }
        public int ElementTypeId { get; set; } = FirstLeadRowType;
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

    /// <summary>The icons of every venue around the agent, not only of those listed.</summary>
    protected override IEnumerable<NearbyProperty> VenuesWithIcons => _paViewListener.Properties;

    protected override IEnumerable<IPoolData> LeadingRows =>
        [new AgentsCardData(_paViewListener.AvailableAgentSlots, _paViewListener.SelectedSlot, _paViewListener.Agents)];

    public void Show(bool isCompactModeActive, IPAView viewListener)
    {
        _isCompactModeActive = WithTutorialRule(isCompactModeActive);
        if (_isShown)
        {
            Log.Warning("PAListView is already shown. Won't do anything.");
            return;
        }

        (_paViewListener, _isShown) = (viewListener, true);
        Show((INearbyListView)viewListener);
    }

    public new void Hide()
    {
        base.Hide();
        _isShown = false;
    }

    /// <summary>Without agent slots nothing changes; the buttons wait for the first list that has them.</summary>
    public void UpdateProperties(bool isCompactModeActive, int cursor)
    {
        if (_paViewListener.AvailableAgentSlots == 0)
            return;

        Rebuild(WithTutorialRule(isCompactModeActive), cursor);
        filterFloatingActionButton.Object.SetActive(true);
        mapButton.SetActive(true);
    }

    public override void ChangeCompactMode(bool isActiveCompactMode)
    {
        _isCompactModeActive = isActiveCompactMode;
        var cursor = buyPropertiesScrollList.GetCursorPosition();
        ClearPropertiesList();
        UpdateProperties(isActiveCompactMode, cursor);
    }

    protected override void Refilter() => UpdateProperties(_isCompactModeActive, 0);

    protected override void Awake()
    {
        base.Awake();
        filterFloatingActionButton.Object.SetActive(false);
    }

    protected override bool FillLead(PoolPrefab row, IPoolData data)
    {
        if (row is not AgentsCards cards || data is not AgentsCardData item)
            return false;

        var tab = _paViewListener;
        cards.Setup(tab.AvailableAgentSlots, tab.SelectedSlot, tab.Agents, travelTimeBonus: 0);
        cards.UpdateContent(item.AvailableAgentSlots, item.SelectedSlot, item.Agents, travelTimeBonus: 0);
        cards.OnSlotClick += slot =>
        {
            if (tab.Agents[slot].State == PropertyAgentState.UNAVAILABLE)
                tab.HandleShowPropertyAgentSlotsPopup();
            else
                tab.HandlePropertyAgentSlotSelected(slot);
        };
        return true;
    }

    protected override void Visit(NearbyProperty venue, int cursor) => OnListElementClick?.Invoke(venue, cursor);

    /// <summary>The tutorial may want full rows, whatever the player chose.</summary>
    private static bool WithTutorialRule(bool isCompactModeActive) =>
        isCompactModeActive && !Service<IOnboardingService>().Forbids(DistractionId.COMPACT_MODE_DISABLED);
}
