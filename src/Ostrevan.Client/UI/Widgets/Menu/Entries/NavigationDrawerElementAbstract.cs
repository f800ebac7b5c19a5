namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>What an entry opens: a screen or a popup.</summary>
public readonly record struct NavigationDrawerElementData(
    ScreenIdentifier? screenIdentifier,
    PopupIdentifier? popupIdentifier
);

/// <summary>An entry of the side menu. It only reports its selection; the menu opens the target.</summary>
public abstract class NavigationDrawerElementAbstract : View
{
    private NavigationDrawerElementData _target;

    public event Action<NavigationDrawerElementData>? OnDrawerElementSelected;

    public ScreenIdentifier? ScreenId => _target.screenIdentifier;

    protected Button Button { get; private set; } = null!;

    public NavigationDrawerElementAbstract Build(string name, ScreenIdentifier screen) =>
        Build(name, new NavigationDrawerElementData(screen, null));

    public NavigationDrawerElementAbstract Build(string name, PopupIdentifier popup) =>
        Build(name, new NavigationDrawerElementData(null, popup));

    /// <summary>Called once, when the menu's screen is first entered.</summary>
    public virtual void Setup() { }

    /// <summary>Called each time the menu's data has been gathered anew.</summary>
    public virtual void Refresh() { }

    /// <summary>Marks the entry as that of the screen on show.</summary>
    public virtual void Select() { }

    public virtual void OnDrawerOpen() { }

    /// <summary>What the entry shows, on a ground that takes the tap.</summary>
    protected abstract SceneObject Layout();

    protected virtual void HandleOnButtonClick() => CallOnDraweElementSelected(_target);

    protected virtual void CallOnDraweElementSelected(NavigationDrawerElementData data) =>
        OnDrawerElementSelected?.Invoke(data);

    // The entry's own object stays awake, and so keeps listening, while its button is hidden.
    private NavigationDrawerElementAbstract Build(string name, NavigationDrawerElementData target)
    {
        _target = target;
        Button = Layout().Named("OutlineButtonNeutral").Tappable(radius: 12).OnClick(HandleOnButtonClick);
        return Ui.Lines(Button).Named(name).Add(this);
    }
}
