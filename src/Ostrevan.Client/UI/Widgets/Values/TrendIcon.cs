using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Values;

/// <summary>An arrow for the way that a value is going. It is blank until it has been told.</summary>
public sealed class TrendIcon : Component
{
    public static TrendIcon Create() => Ui.Icon(Glyph.TrendingNeutral).Object.Add<TrendIcon>();

    public void SetTrend(PropertyTrend trend)
    {
        var (glyph, role) = trend switch
        {
            PropertyTrend.Increasing => (Glyph.TrendingUp, Role.Positive),
            PropertyTrend.Decreasing => (Glyph.TrendingDown, Role.Negative),
            _ => (Glyph.TrendingNeutral, Role.SecondaryText),
        };
        var image = RequireComponent<Image>().Colored(role);
        (image.Sprite, image.Enabled) = (Sprite.Glyph(glyph), true);
    }

    protected override void OnEnable() => RequireComponent<Image>().Enabled = false;
}
