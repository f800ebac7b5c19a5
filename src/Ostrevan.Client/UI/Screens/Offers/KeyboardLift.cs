using System.Numerics;
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>Keeps what an offer screen shows above the on-screen keyboard, so that the amount being typed stays in view.</summary>
internal static class KeyboardLift
{
    private const float Seconds = 0.2f;

    /// <summary>Follows the keyboard's height until the screen is left.</summary>
    public static void Follow(ScreenCanvas screen, CancellationToken until)
    {
        Tween? lift = null;
        void HandleOnKeyboardSizeChanged(float height)
        {
            var root = screen.Root;
            lift?.Kill();
            lift = Tween.To(
                () => root.AnchorMin,
                anchor => root.AnchorMin = anchor,
                new Vector2(root.AnchorMin.X, height / Stage.Current.ScreenSize.Y),
                Seconds
            );
        }

        KeyboardHeightPlugin.OnKeyboardSizeChanged += HandleOnKeyboardSizeChanged;
        until.Register(() => KeyboardHeightPlugin.OnKeyboardSizeChanged -= HandleOnKeyboardSizeChanged);
    }
}
