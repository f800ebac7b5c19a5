/*
 * Slides a bar with an accept and a cancel button in and out, and passes their clicks on as
 * events. It starts hidden, with IsActive false to match; SetActiveBar then keeps the flag, the
 * visibility and the slide in step.
 */
namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The bar that rises from the bottom while changes wait to be accepted or cancelled.</summary>
public sealed class ConfirmCancelButtons : View
{
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Holds the state being moved to, so it turns false when the slide out starts, not when it
    /// ends. Setting it directly moves nothing and makes SetActiveBar ignore a call with that same
    /// value.
    /// </summary>
    public bool IsActive { get; set; }

    public event Action? OnAcceptClick;
    public event Action? OnCancelClick;

    public static SceneObject Create(out ConfirmCancelButtons bar)
    {
        bar = new ConfirmCancelButtons();
        return Ui.Footer(
                Ui.Row(
                    Ui.QuietButton("personalize.cancel.changes")
                        .Named("CancelChangesButton")
                        .Grow()
                        .OnClick(bar.HandleOnCancelClick),
                    Ui.PositiveButton("personalize.accept.changes")
                        .Named("AcceptChangesButton")
                        .Grow()
                        .OnClick(bar.HandleOnAcceptClick)
                )
            )
            .Named("ConfirmCancelButtons")
            .Hidden()
            .Add(bar)
            .Object;
    }

    public void SetActiveBar(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        // A slide still running would otherwise compete with the new one over the same shift.
        this.KillTweens();
        if (active)
        {
            SetActive(true);
            // Starts one bar height away from its resting place: a bar 80 high goes from -80 to 0.
            Rect.Shift = Rect.Shift with { Y = -Rect.Height };
            this.ShiftTo(default, SlideSeconds);
        }
        else
        {
            // Deactivated only on completion, since hiding it at once would cut the slide short.
            this.ShiftTo(Rect.Shift with { Y = -Rect.Height }, SlideSeconds).OnComplete(() => SetActive(false));
        }
    }

    public void HandleOnAcceptClick() => OnAcceptClick?.Invoke();

    public void HandleOnCancelClick() => OnCancelClick?.Invoke();
}
