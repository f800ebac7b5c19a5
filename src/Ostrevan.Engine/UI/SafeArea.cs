using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.UI;

/// <summary>Keeps a full-screen rectangle clear of the device's notch and gesture bar.</summary>
public sealed class SafeArea : Component
{
    protected override void OnAttach()
    {
        var device = DeviceProfile.Current;
        Rect.AnchorMin = Rect.AnchorMin with { Y = (float)device.SafeInsetBottom / device.Height };
        Rect.AnchorMax = Rect.AnchorMax with { Y = 1 - (float)device.SafeInsetTop / device.Height };
    }
}
