namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>
/// A venue screen's top bar: back, the title, the screen's own buttons, then the pin that opens the venue on the map.
/// The screen hears both taps and decides where they lead.
/// </summary>
public class PinButtonToolbar : BackButtonToolbar
{
    protected Button pinButton = null!;

    public event Action OnPinButtonClick = () => { };

    public static T Create<T>(T toolbar, string titleKey, params Node?[] actions)
        where T : PinButtonToolbar
    {
        toolbar.pinButton = Ui.IconButton(Glyph.MapMarker).Named("PinButton");
        return Create(toolbar, titleKey, typeof(T).Name, [.. actions, toolbar.pinButton]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        pinButton.Clicked += RaisePinButtonClick;
        WhenDeactivated(() => pinButton.Clicked -= RaisePinButtonClick);
    }

    private void RaisePinButtonClick() => OnPinButtonClick();
}
