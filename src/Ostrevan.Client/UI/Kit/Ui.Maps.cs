using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    /// <summary>Shows the borrowed map in the room it is left, and lets the finger through to it. The children float above.</summary>
    public static CameraWindow MapWindow(params Node?[] children) =>
        new CameraWindow { YieldsDrag = CustomScrollRect.IsMenuDrag }
            .Named("MapWindow")
            .Grow()
            .Holding(children);
}
