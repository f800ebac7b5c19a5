using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Widgets.Vip;

/// <summary>The crown beside a figure that VIP raises. A tap on it says by how much.</summary>
public sealed class VipLabel : Component
{
    /// <summary>The room between the crown and the figure after it, in canvas units; the figure's row adds none.</summary>
    private const float IconToFigure = 20;

    /// <summary>The tooltip that the crown shows when tapped; its host gives it its text.</summary>
    public TooltipTrigger Tooltip { get; private set; } = null!;

    public static VipLabel Create()
    {
        var mark = new VipLabel();
        var crown = Ui.Icon(Glyph.Crown, Role.Vip, 16)
            .Named("VipLabel")
            .Margin(right: IconToFigure / Ui.Dp)
            .Set(icon => icon.HitSlop = 12 * Ui.Dp)
            .Hidden();
        mark.Tooltip = TooltipTrigger.On(crown);
        return crown.Tappable().OnClick(mark.Tooltip.ShowTooltips).Object.Add(mark);
    }

    public void SetActiveVip(bool active) => this.SetActive(active);
}
