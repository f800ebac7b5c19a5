/*
 * Adds a movement animation to a floating button. Create dresses the button first, because the
 * animation component takes the button's image and icon, and FloatingActionButton_Animation finds
 * that component again on the same object.
 */
using System.Numerics;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Widgets.Buttons;

/// <summary>A floating button that slides out from under another.</summary>
public sealed class AnimatedFloatingActionButton : FloatingActionButton
{
    public AnimatedFloatingActionButton_Animation FloatingActionButton_Animation =>
        RequireComponent<AnimatedFloatingActionButton_Animation>();

    /// <param name="movement">In dp, y up.</param>
    public static AnimatedFloatingActionButton Create(Glyph glyph, Vector2 movement)
    {
        var button = Dress(new AnimatedFloatingActionButton(), glyph, Ui.TouchSize, Role.Brand);
        return button.With(
            new AnimatedFloatingActionButton_Animation(
                button.RequireComponent<Image>(),
                button.Icon,
                movement.X * Ui.Dp,
                movement.Y * Ui.Dp
            )
        );
    }

    /// <summary>
    /// Leaves the button both hidden and disabled. Show undoes only the hiding, so Interactable
    /// must be set again before the next use.
    /// </summary>
    public void ResetButton()
    {
        FloatingActionButton_Animation.ResetAnimation();
        Interactable = false;
        Hide();
    }
}
