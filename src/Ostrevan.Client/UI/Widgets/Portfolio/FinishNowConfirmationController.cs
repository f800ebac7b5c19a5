namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>An inline yes or no about finishing the paperwork at once, answered to whoever asked last.</summary>
public sealed class FinishNowConfirmationController : Component
{
    private TextButton positiveButton = null!;
    private TextButton negativeButton = null!;
    private Action<bool>? _confirmationResult;

    /// <summary>Hidden until it is asked.</summary>
    public static FinishNowConfirmationController Create()
    {
        var controller = new FinishNowConfirmationController();
        return Ui.Row(
                Ui.NegativeButton("global.no").Small().Grow().Named("No").As(out controller.negativeButton),
                Ui.PositiveButton("global.yes").Small().Grow().Named("Yes").As(out controller.positiveButton)
            )
            .Named("FinishNowConfirmation")
            .Gap(8)
            .Height(40)
            .Hidden()
            .Object.Add(controller);
    }

    /// <summary>Shows the panel; the answer goes to this callback, in place of any asked for before.</summary>
    public void AskForResult(Action<bool> callback)
    {
        _confirmationResult = callback;
        Object.SetActive(true);
    }

    protected override void OnEnable()
    {
        positiveButton.Clicked += Confirm;
        negativeButton.Clicked += Decline;
        WhenDeactivated(() =>
        {
            positiveButton.Clicked -= Confirm;
            negativeButton.Clicked -= Decline;
        });
    }

    private void Confirm() => Answer(true);

    private void Decline() => Answer(false);

    private void Answer(bool isConfirmed)
    {
        _confirmationResult?.Invoke(isConfirmed);
        Object.SetActive(false);
    }
}
