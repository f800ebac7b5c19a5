namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class ConfirmPopup : Popup<ConfirmPopup.Payload>
{
    protected override void Setup(Payload payload)
    {
        header.Text = payload.Header;
        content.Text = payload.Content;
    }

    public void HandleOnBackgroundClick() => ClosePopup();

    private void HandleOnClickConfirmButton() => Data?.OnConfirmButtonClick?.Invoke();

    private void HandleOnClickCancelButton() => Data?.OnCancelButtonClick?.Invoke();

    public sealed record Payload(
        string Header,
        string Content,
        Action? OnConfirmButtonClick,
        Action? OnCancelButtonClick = null
    )
    {
        public Action? OnConfirmButtonClick { get; init; } = Reported(OnConfirmButtonClick);

        private static Action? Reported(Action? onConfirm)
        {
            if (onConfirm is null)
                Log.Info("Confirm popup - On confirm callback is null");
            return onConfirm;
        }
    }
}
