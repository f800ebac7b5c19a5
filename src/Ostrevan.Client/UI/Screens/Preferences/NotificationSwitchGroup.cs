/*
 * Keeps the master switch and the kinds in step by listening to both. A change of the master runs
 * SetAll over the kinds, and a change of a kind runs FollowKinds, which moves the master only when
 * the kinds agree.
 */
namespace Ostrevan.Client.UI.Screens.Preferences;

/// <summary>The master switch sets every kind, and follows the kinds once they all agree.</summary>
public sealed class NotificationSwitchGroup(
    NotificationSwitchElement masterSwitchElement,
    NotificationSwitchElement[] switchElements
) : Component
{
    public static SceneObject Create(NotificationSwitchElement master, params NotificationSwitchElement[] kinds) =>
        Ui.RowsCard([master, .. kinds]).With(new NotificationSwitchGroup(master, kinds));

    protected override void OnEnable()
    {
        masterSwitchElement.OnElementCheckChanged += HandleOnMasterCheckChanged;
        foreach (var element in switchElements)
            element.OnElementCheckChanged += HandleOnKindCheckChanged;
        // Each subscription is undone on deactivation, so enabling again does not attach the
        // handlers twice.
        WhenDeactivated(() =>
        {
            masterSwitchElement.OnElementCheckChanged -= HandleOnMasterCheckChanged;
            foreach (var element in switchElements)
                element.OnElementCheckChanged -= HandleOnKindCheckChanged;
        });
    }

    private void HandleOnMasterCheckChanged(bool isOn) => SetAll(isOn).Forget();

    private void HandleOnKindCheckChanged(bool _) => FollowKinds();

    private async Task SetAll(bool isOn)
    {
        // One kind at a time, each awaited before the next. While they still differ, FollowKinds
        // leaves the master alone.
        foreach (var element in switchElements)
            await (isOn ? element.Check() : element.Uncheck());
    }

    private void FollowKinds()
    {
        // Distinct leaves one value only when the kinds agree: on, on, off gives two and no match,
        // while all on gives one and checks the master. Without any kinds the array is empty and
        // nothing happens.
        if (switchElements.Select(element => element.IsElementChecked).Distinct().ToArray() is [var isOn])
            (isOn ? masterSwitchElement.Check() : masterSwitchElement.Uncheck()).Forget();
    }
}
