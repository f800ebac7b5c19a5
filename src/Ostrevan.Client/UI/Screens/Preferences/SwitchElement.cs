namespace Ostrevan.Client.UI.Screens.Preferences;

/// <summary>A setting behind a switch. Only a tap raises the event, once the change has been carried out.</summary>
public abstract class SwitchElement : View
{
    public event Action<bool>? OnElementCheckChanged;

    public Switch SwitchButton { get; } = Ui.Switch();
    public bool IsElementChecked => SwitchButton.IsChecked;

    /// <summary>A change is carried through even if the player leaves at once.</summary>
    protected override CancellationToken RequestScope => UntilDestroyed;

    public Task Check() => SetChecked(true);

    public Task Uncheck() => SetChecked(false);

    private Task SetChecked(bool isOn)
    {
        SwitchButton.IsChecked = isOn;
        return Apply(isOn);
    }

    protected abstract Task Apply(bool isOn);

    // The switch is heard while the element is active.
    protected override void OnEnable()
    {
        SwitchButton.OnCheck += HandleOnCheck;
        WhenDeactivated(() => SwitchButton.OnCheck -= HandleOnCheck);
    }

    private void HandleOnCheck(bool isOn) => HandleTap(isOn).Forget();

    private async Task HandleTap(bool isOn)
    {
        await (isOn ? Check() : Uncheck());
        OnElementCheckChanged?.Invoke(isOn);
    }
}
