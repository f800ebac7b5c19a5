using Ostrevan.Client.Models.Upgrades;

namespace Ostrevan.Client.UI.Popups.Upgrades;

/// <summary>A venue's bought upgrades in a row, followed by an empty slot for each that is still to buy.</summary>
public sealed class BoostsFrame : Component
{
    private readonly SceneObject _slots = Ui.Row().Named("Slots").Height(Ui.TouchSize);

    public static BoostsFrame Create()
    {
        var frame = new BoostsFrame();
        return Ui.Lines(frame._slots).Named(nameof(BoostsFrame)).Add(frame);
    }

    public void Setup(IReadOnlyList<Upgrade> upgrades, int count)
    {
        _slots.DestroyChildren();
        SetActive(count > 0);
        for (var index = 0; index < count; index++)
        {
            var slot = BoostSlot.Template.Instantiate(_slots);
            var upgrade = upgrades.ElementAtOrDefault(index);
            slot.Setup(upgrade);
            if (upgrade is not null)
                slot.Named($"property upgrade {upgrade.ID}");
        }
    }
}
