/*
 * Draws an arrow for a trend on the image of its own object. Enabling the component turns that
 * image off and SetTrend turns it on again, so SetTrend has to come after the object is enabled,
 * and again each time that it is.
 */
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Values;

/// <summary>An arrow for the way that a value is going. It is blank until it has been told.</summary>
public sealed class TrendIcon : Component
{
    public static TrendIcon Create() => Ui.Icon(trendStableIcon).Object.Add<TrendIcon>();

    private const Glyph trendIncreasingIcon = Glyph.TrendingUp;
    private const Glyph trendDecreasingIcon = Glyph.TrendingDown;
    private const Glyph trendStableIcon = Glyph.TrendingNeutral;
    private const string trendUpTextColor = Role.Positive;
    private const string trendDownTextColor = Role.Negative;
    private const string trendStableTextColor = Role.SecondaryText;

    public void SetTrend(PropertyTrend trend)
    {
        // Glyph and colour are picked as a pair so that they can't disagree. A value that is
        // neither rising nor falling takes the neutral arrow in the secondary colour.
        var (glyph, role) = trend switch
        {
            PropertyTrend.Decreasing => (trendDecreasingIcon, trendDownTextColor),
            PropertyTrend.Increasing => (trendIncreasingIcon, trendUpTextColor),
            _ => (trendStableIcon, trendStableTextColor),
        };
        var image = RequireComponent<Image>().Colored(role);
        (image.Sprite, image.Enabled) = (Sprite.Glyph(glyph), true);
    }

    /// <summary>
    /// Keeps an arrow from before the object was disabled out of sight until SetTrend gives a new
    /// one.
    /// </summary>
    protected override void OnEnable() => RequireComponent<Image>().Enabled = false;
}
