using Ostrevan.Client.UI.Widgets.Maps;

namespace Ostrevan.Client.UI.Quendrix.Lands;

/// <summary>The map at the top of a land tile's screen, fading and lagging behind as the page scrolls over it.</summary>
public sealed class LandMapFrameWithGradient : MapFrameWithGradient
{
    /// <param name="height">In dp.</param>
    public static new LandMapFrameWithGradient Create(float height) => Create<LandMapFrameWithGradient>(height);

    protected override bool CentresBeforeShowing => true;
}
