namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>What an entry opens: a screen or a popup.</summary>
public enum ActionType
{
    SCREEN,
    POPUP,
}

/// <summary>What an entry asks the menu to open.</summary>
public readonly record struct NavigationDrawerElementData(
    ActionType actionType,
    ScreenIdentifier screenIdentifier,
    PopupIdentifier popupIdentifier
);

/// <summary>An entry of the side menu. It only reports its selection; the menu opens the target.</summary>
public abstract class NavigationDrawerElementAbstract : View
{
    protected ActionType actionType;
    protected ScreenIdentifier correspondingScreen;
    protected PopupIdentifier correspondingPopup;

    /// <summary>True while the entry is marked as that of the screen on show.</summary>
    protected bool isActive;

    public event Action<NavigationDrawerElementData, object?> OnDrawerElementSelected = delegate { };

    public ScreenIdentifier ScreenId => correspondingScreen;

    private Button _button = null!;

    /// <summary>The button that takes the entry's taps and the tutorial's hold.</summary>
    protected virtual Button Button => _button;

    public NavigationDrawerElementAbstract Build(string name, ScreenIdentifier screen)
    {
        (actionType, correspondingScreen) = (ActionType.SCREEN, screen);
        return Build(name);
    }

    public NavigationDrawerElementAbstract Build(string name, PopupIdentifier popup)
    {
        (actionType, correspondingPopup) = (ActionType.POPUP, popup);
        return Build(name);
    }

    public virtual void CallOnDraweElementSelected(NavigationDrawerElementData data, object? payload) =>
        OnDrawerElementSelected(data, payload);

    /// <summary>Called once, when the menu is set up.</summary>
    public virtual void Setup() { }

    /// <summary>Marks the entry as that of the screen on show.</summary>
    public virtual void Select() { }

    public virtual void Deselect() { }

    /// <summary>Shows the entry as held back.</summary>
    public virtual void Restrict() { }

    public virtual void OnDrawerOpen() { }

    public virtual void OnDrawerClose() { }

    /// <summary>Called each time the menu's data has been gathered anew.</summary>
    public virtual void Refresh() { }

    /// <summary>What the entry shows, on a ground that takes the tap.</summary>
    protected abstract SceneObject Layout();

    protected virtual void HandleOnButtonClick() =>
        CallOnDraweElementSelected(new(actionType, correspondingScreen, correspondingPopup), null);

    /// <summary>The button that the entry's look is drawn on.</summary>
    protected virtual Button MakeButton(SceneObject layout) => layout.Tappable(radius: Radius);

    /// <summary>What stands beside the entry's button: another look in its place, or a badge over both.</summary>
    protected virtual Node[] OtherLooks() => [];

    protected const float Radius = 12;

    /// <summary>The name of the entry's button, by which the tutorial finds it.</summary>
    protected const string ButtonName = "OutlineButtonNeutral";

    // The entry's own object stays awake, and so keeps listening, while its button is hidden.
    private NavigationDrawerElementAbstract Build(string name)
    {
        _button = MakeButton(Layout().Named(ButtonName)).OnClick(HandleOnButtonClick);
        return Ui.Lines([_button, .. OtherLooks()]).Named(name).Add(this);
    }
}
