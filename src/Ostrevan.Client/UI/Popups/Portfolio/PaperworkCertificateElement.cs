/*
 * Shows one certificate item as a tappable tile and reports taps to its owner. Setup stores the
 * item and fills the tile; a later tap raises OnClick with that item. The tile never highlights
 * itself: the owner is expected to answer through SetHighlighted.
 */
using Ostrevan.Client.Models.Inventory;

namespace Ostrevan.Client.UI.Popups.Portfolio;

/// <summary>One kind of certificate that the player can pick: how many there are, and how much time each saves.</summary>
public sealed class PaperworkCertificateElement : Component
{
    public static readonly Template<PaperworkCertificateElement> Template = new(
        "PaperworkCertificateElement",
        element =>
            Ui.Lines(
                    element._highlight.Fill().Hidden(),
                    element._icon,
                    element._durationText,
                    element._amountText.Pin(Anchor.TopRight, -4, -4)
                )
                .Size(76, 88)
                .Justify(Align.Center)
                .On(Role.Well, 12, 0.6f)
                .Tappable()
                .OnClick(element.HandleTap)
    );

    private readonly Image _icon = Ui.Picture(48);
    private readonly Label _durationText = Ui.Label(TextStyle.Strong).Centered();
    private readonly Chip _amountText = Ui.Badge(Role.Brand);
    private readonly Image _highlight = Ui.Box(Role.Positive, 12).Set(ring => ring.Outline = 2.5f * Ui.Dp);
    /// <summary>
    /// Null until Setup has accepted an item; until then CertificateId is null and taps are
    /// ignored.
    /// </summary>
    private InventoryItem? _item;

    public event Action<InventoryItem>? OnClick;

    public string? CertificateId => _item?.Id;
    /// <summary>
    /// Read from the ring itself, so there is no separate flag to keep in step with it.
    /// </summary>
    public bool IsHighlighted => _highlight.Object.IsActive;

    public void Setup(InventoryItem? item)
    {
        // Rejects null and every other item type before anything is written, so a tile that was
        // already set up keeps its former item and texts.
        if (item is not { Type: InventoryItemType.Certificates })
        {
            Log.Error("Item is null or it's type is not certificate.");
            return;
        }

        _item = item;
        (_icon.Sprite, _amountText.Text, _durationText.Text) = (
            item.Icon,
            $"{item.Amount:n0}",
            item.ItemDetails.Duration.ToDDOnly()
        );
    }

    public void SetHighlighted(bool isHighlighted) => _highlight.SetActive(isHighlighted);

    private void HandleTap()
    {
        // Tapping the highlighted tile does nothing, so a choice cannot be undone by a second tap.
        if (!IsHighlighted && _item is not null)
            OnClick?.Invoke(_item);
    }
}
