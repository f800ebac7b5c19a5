using System.Numerics;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Player;
using Ostrevan.Client.UI.Widgets.Menu.Entries;

namespace Ostrevan.Client.UI.Widgets.Menu;

/// <summary>
/// The side menu of a main screen. On a phone it slides in from the side the language is read from, the left or the
/// right; on a tablet it stays open.
/// </summary>
public sealed partial class NavigationDrawer : View
{
    private const float ANIM_DURATON = 0.1f;

    /// <summary>The fade layer's opacity with the menu closed (x) and open (y).</summary>
    private static readonly Vector2 FADE_VALUES = new(0, 0.5f);

    private const float PhoneWidthShare = 0.8f;
    private const int OffersTab = 1;

    /// <summary>Divides the finger's speed.</summary>
    internal float touchSensitivity = 2;

    /// <summary>The width of the menu that stays open beside a tablet's screen.</summary>
    private const float _tabletWidth = 860;

    private ScreenIdentifier _screenIdentifier;
    private bool _isInitialized;
    private IScreenPayload? _screenPayload;
    private bool _allowDragging = true;
    private float _lastDrawerPosition;

    public enum DrawerState
    {
        COLLAPSED,
        COLLAPSING,
        OPEN,
        OPENNING,
    }

    public enum ShowMode
    {
        HIDEABLE,
        UNHIDEABLE,
    }

    public event Action<DrawerState> OnDrawerStateChanged = delegate { };

    /// <summary>Tells the <see cref="Openness"/> whenever it changes.</summary>
    public event Action<float>? OnPositionChanged;

    public DrawerState State { get; private set; }

    internal bool IsSetUp => _isInitialized;
    public ShowMode Mode { get; private set; }

    /// <summary>From 0, closed, to 1, open.</summary>
    public float Openness
    {
        get;
        internal set
        {
            field = Math.Clamp(value, 0, 1);
            Place();
            if (field == _lastDrawerPosition)
                return;

            _lastDrawerPosition = field;
            shadowImage.Alpha = field;
            OnPositionChanged?.Invoke(field);
        }
    }

    internal bool CanBeDragged =>
        _allowDragging
        && _isInitialized
        && Mode == ShowMode.HIDEABLE
        && State is DrawerState.COLLAPSED or DrawerState.OPEN;

    /// <summary>Given to the profile or the mailbox, opened from the menu, for the way back to the owner.</summary>
    public IScreenPayload? ScreenPayload
    {
        set => _screenPayload = value;
    }

    public void Setup(ScreenIdentifier screenIdentifier)
    {
        if (_isInitialized)
        {
            Log.Error($"{Object.Name} has been already initialized!");
            return;
        }

        _screenIdentifier = screenIdentifier;
        foreach (var entry in navigationDrawerElements)
        {
            entry.OnDrawerElementSelected += HandleOnDrawerElementSelected;
            entry.Setup();
        }
        _isInitialized = true;
    }

    /// <summary>Opens the menu for good, beside the screen's content.</summary>
    public void Show()
    {
        if (_screenRectTransform is null)
        {
            Log.Error("ScreenContent not set!");
            return;
        }

        Rect.Width = _tabletWidth;
        // The content starts before the menu's far edge: the menu shows itself in the room left to it, and the rest
        // of its width lets the content's pointer hits through.
        var overlap = _tabletWidth - ScreenContent.TabletOffset;
        if (ReadingDirection.Current.IsRightToLeft)
            body.Rect.SetLeft(overlap);
        else
            body.Rect.SetRight(overlap);
        Openness = 1;
        Rest(DrawerState.OPEN, tellEntries: true);
        // Only now does the menu stand beside the content for good, without the fade.
        Mode = ShowMode.UNHIDEABLE;
        Place();
    }

    public void Open()
    {
        if (_isInitialized && State == DrawerState.COLLAPSED)
            SlideByButton(open: true);
    }

    public void Collapse()
    {
        if (_isInitialized && State == DrawerState.OPEN && Mode == ShowMode.HIDEABLE)
            SlideByButton(open: false);
    }

    public void AllowDragging(bool value) => _allowDragging = value;

    public void RefreshElements(NavigationDrawerDataController.NavigationDrawerData? drawerData)
    {
        if (drawerData is not null)
            userPaneController.UpdateContent(
                drawerData.playerDetails,
                drawerData.playerLevel,
                drawerData.newOffersCount
            );
        navigationDrawerElements.ForEach(entry => entry.Refresh());
    }

    public void HandleOnScreenOpen(ScreenIdentifier screenId)
    {
        foreach (
            var entry in navigationDrawerElements.Where(entry =>
                entry.ScreenId == screenId && entry.Object.IsActiveInHierarchy
            )
        )
            entry.Select();
    }

    internal void Slide(bool open, bool tellEntries = false)
    {
        State = open ? DrawerState.OPENNING : DrawerState.COLLAPSING;
        Place();
        Tween
            .Between(Openness, open ? 1 : 0, ANIM_DURATON, openness => Openness = (float)openness)
            .SetTarget(this)
            .OnComplete(() => Rest(open ? DrawerState.OPEN : DrawerState.COLLAPSED, tellEntries));
    }

    /// <summary>A slow move back from past half-way takes the edge line away at once.</summary>
    internal void HideShadow() => shadowImage.Alpha = 0;

    protected override void Awake()
    {
        if (ScreenCanvas.IsTabletDisplay())
        {
            Show();
            return;
        }

        Rect.Width = PhoneWidthShare * (_screenRectTransform?.GetSize.X ?? DeviceProfile.Current.Width);
        Place();
    }

    protected override void OnEnable()
    {
        Collapse();
        shadowImage.Alpha = Mode == ShowMode.HIDEABLE ? 0 : 1;
        var screens = Screens;
        screens.OnScreenOpen += HandleOnScreenOpen;
        WhenDeactivated(() => screens.OnScreenOpen -= HandleOnScreenOpen);
        userPaneController.MailboxClick += OpenMailbox;
        userPaneController.OnAvatarClick += OpenProfile;
        WhenDeactivated(() =>
        {
            userPaneController.MailboxClick -= OpenMailbox;
            userPaneController.OnAvatarClick -= OpenProfile;
        });
        Watch(Service<IOnboardingService>().DistractionsBlacklist, ObeyTutorial);
    }

    private void ObeyTutorial(List<DistractionId>? forbidden)
    {
        AllowDragging(forbidden?.Contains(DistractionId.DRAGGABLE_MENU_DRAWER) != true);
        if (forbidden?.Contains(DistractionId.CLOSE_NAVIGATION_DRAWER) == true)
            Collapse();
    }

    private void SlideByButton(bool open)
    {
        State = open ? DrawerState.OPENNING : DrawerState.COLLAPSING;
        TweenRunner.Current.CompleteAndKillAll();
        Slide(open, tellEntries: true);
    }

    private void Rest(DrawerState state, bool tellEntries)
    {
        State = state;
        Place();
        OnDrawerStateChanged(state);
        if (tellEntries && state == DrawerState.OPEN)
            navigationDrawerElements.ForEach(entry => entry.OnDrawerOpen());
        else if (tellEntries)
            navigationDrawerElements.ForEach(entry => entry.OnDrawerClose());
    }

    private void Place()
    {
        var push = Mode == ShowMode.HIDEABLE ? Openness : 0;
        var forward = ReadingDirection.Current.Forward * Rect.Width;
        Rect.Shift = new Vector2((Openness - 1) * forward, 0);
        _screenRectTransform?.Rect.Shift = new Vector2(push * forward, 0);
        _drawerFade.Alpha = Math.Clamp(push, FADE_VALUES.X, FADE_VALUES.Y);
        _drawerFade.SetActive(push > 0);
        pointerGate.BlocksRays = State != DrawerState.COLLAPSING;

        // Closed, it would still show beside a screen that is sliding in.
        RequireComponent<Canvas>().Enabled = Openness > 0;
    }

    private void HandleOnDrawerFadeClick()
    {
        if (!gesture.IsDragging)
            Collapse();
    }

    private void HandleOnDrawerElementSelected(NavigationDrawerElementData data, object? payload)
    {
        if (Mode == ShowMode.HIDEABLE)
            Collapse();
        if (data.actionType == ActionType.POPUP)
            Popups.EnqueuePopup(data.popupIdentifier, payload, PopupPriority.Regular);
        else if (data.actionType == ActionType.SCREEN)
            Screens.OpenScreen(data.screenIdentifier, payload as IScreenPayload, ScreenTransition.None);
    }

    private void OpenProfile()
    {
        Collapse();
        Screens.OpenScreen(
            ScreenIdentifier.PlayerProfile,
            new PlayerProfileScreenCanvas.Payload(
                PlayerProfileScreenCanvas.ScreenTab.Profile,
                _screenPayload,
                _screenIdentifier
            )
        );
    }

    private void OpenMailbox()
    {
        Collapse();
        Screens.OpenScreen(
            ScreenIdentifier.Mailbox,
            new MailboxScreen.Payload(OffersTab, _screenPayload, _screenIdentifier)
        );
    }
}
