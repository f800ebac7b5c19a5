using System.Numerics;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Marketplace;

/// <summary>
/// Darkens the bid popup but for holes over its controls, and explains them beside the holes. A tap anywhere closes it;
/// it keeps nothing, so the info button shows it again.
/// </summary>
public sealed class MarketplaceBidTutorial : Component
{
    private const float HoleRadius = 12;

    private List<MaskData> maskData = [];
    private Button overlayButton = null!;
    private TooltipTrigger? tooltipTrigger;
    private List<UiRect>? _spawnedMasks;

    /// <summary>A control to uncover. The padding, in dp, reaches x above, y below, z to the left and w to the right of it.</summary>
    public sealed record MaskData(
        UiRect MaskParent,
        Vector4 Padding,
        string? ExplanationKey = null,
        TooltipPosition Position = TooltipPosition.Up
    );

    /// <param name="masks">In the order in which they are shown.</param>
    public static MarketplaceBidTutorial Create(params MaskData[] masks)
    {
        var tutorial = new MarketplaceBidTutorial { maskData = [.. masks] };
        return new Veil()
            .Colored(Role.Veil)
            .Named("MarketplaceBidTutorial")
            .Fill()
            .Touchable()
            .Object.Add(new Button { Colors = StateColors.Standard with { Pressed = Color.White } })
            .As(out tutorial.overlayButton)
            .OnClick(tutorial.CloseTutorial)
            .Object.Hidden()
            .Add(tutorial);
    }

    /// <summary>The listing and the amount are not needed to explain the controls.</summary>
    public void Activate(Auction? auction, long currentValue)
    {
        SetActive(true);
        if (_spawnedMasks is null)
        {
            _spawnedMasks = [.. maskData.Select(SetMaskForElement)];
            tooltipTrigger = Object.Add(
                new TooltipTrigger([
                    .. maskData
                        .Zip(_spawnedMasks)
                        .Where(pair => pair.First.ExplanationKey is not null)
                        .Select(pair => new TooltipData(
                            pair.Second.Object,
                            TooltipPlacement.Centred(pair.First.Position, pair.First.ExplanationKey, useOverlay: false)
                        )),
                ])
            );
            RequireComponent<Veil>().Holes = [.. _spawnedMasks.Select(hole => (hole, HoleRadius * Ui.Dp))];
        }
        _spawnedMasks.ForEach(hole => hole.Object.SetActive(true));
        tooltipTrigger?.ShowTooltips();
    }

    public void CloseTutorial()
    {
        _spawnedMasks?.ForEach(hole => hole.Object.SetActive(false));
        tooltipTrigger?.HideTooltips();
        SetActive(false);
    }

    /// <summary>A hole over the control where it stands now; later showings reuse it.</summary>
    private UiRect SetMaskForElement(MaskData mask)
    {
        var hole = Ui.Box(Role.Coins, HoleRadius)
            .Named("InvertedMaskHole")
            .Set(stroke => stroke.Outline = 2 * Ui.Dp)
            .PinAsPlaced(Anchor.BottomLeft);
        this.Holding(hole);
        hole.Object.MoveToFirst();
        var bounds = mask.MaskParent.WorldBounds;
        var (min, max) = (Rect.ToLocal(bounds.Min), Rect.ToLocal(bounds.Max));
        var (top, bottom, left, right) = (mask.Padding.X, mask.Padding.Y, mask.Padding.Z, mask.Padding.W);
        hole.Rect.Size = max - min + new Vector2(left + right, top + bottom) * Ui.Dp;
        hole.Rect.LocalPosition = min - new Vector2(left, bottom) * Ui.Dp;
        return hole.Rect;
    }
}
