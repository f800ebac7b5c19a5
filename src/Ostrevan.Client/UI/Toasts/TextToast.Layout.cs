/*
 * Builds the bodies that concrete toasts put in their templates and keeps hold of the two parts
 * that change later. Words stores the label and Faded the canvas group, which starts at alpha 0;
 * OnInstantiated then writes to both, so a template has to go through both methods, as Strip does.
 */
using System.Numerics;

namespace Ostrevan.Client.UI.Toasts;

public abstract partial class TextToast<TPayload>
{
    private Label text;
    private CanvasGroup canvasGroup;

    /// <summary>A strip along an edge of the screen. Touches pass through it.</summary>
    protected SceneObject Strip(Vector2 edge, float distance, Glyph glyph) =>
        Faded(
            Ui.Row(Ui.Icon(glyph, Role.Coins, 20), Words().Grow())
                .Gap(Ui.Margin)
                .Pad(16, 14)
                .On(Role.Toast, Ui.CardRadius)
                .MaxWidth(420)
                .Dock(edge, inset: Ui.Margin, y: distance)
        );

    protected Label Words() => Ui.Label(TextStyle.Body).Colored(Role.OnDark).Named("Text").As(out text);

    protected SceneObject Faded(Node body) =>
        Ui.Area(Ui.Area(body).With(new SafeArea())).With(new CanvasGroup { Alpha = 0 }, out canvasGroup);
}
