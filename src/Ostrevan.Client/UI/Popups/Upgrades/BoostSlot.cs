/*
 * Draws one upgrade place as a plus or an icon. The template stacks both in the centre, and Setup
 * switches each on or off, so a slot can be filled again.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Upgrades;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Popups.Upgrades;

/// <summary>The place of one upgrade, with its icon once it is bought.</summary>
public sealed class BoostSlot : Component
{
    public static readonly Template<BoostSlot> Template = new(
        "BoostSlot",
        slot =>
            Ui.Area(slot._emptyMark.Pin(Anchor.Center), slot.iconImage.Pin(Anchor.Center))
                .Height(Ui.TouchSize)
                .Grow()
                .On(Role.Well, 10, 0.6f)
    );

    private readonly Image _emptyMark = Ui.Icon(Glyph.Plus, Role.Divider, 20);
    private readonly Image iconImage = Ui.Picture(34);

    public void Setup(Upgrade? upgrade)
    {
        iconImage.Sprite = Pictures.Image.TextureToSprite(upgrade?.Icon);
        // Icon and plus are judged apart: an upgrade whose texture gives no sprite shows neither.
        iconImage.Enabled = iconImage.Sprite is not null;
        _emptyMark.Enabled = upgrade is null;
    }
}
