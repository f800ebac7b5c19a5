/*
 * Asks a question and reports the answer through two optional callbacks in its payload. Setup
 * writes the texts; the button handlers look the callbacks up in Data at the time of the tap.
 */
namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class ConfirmPopup : Popup<ConfirmPopup.Payload>
{
    protected override void Setup(Payload payload)
    {
        header.Text = payload.Header;
        content.Text = payload.Content;
    }

    /// <summary>
    /// Runs neither callback, so a caller that waits for an answer hears nothing when the player
    /// leaves this way.
    /// </summary>
    public void HandleOnBackgroundClick() => ClosePopup();

    private void HandleOnClickConfirmButton() => Data?.OnConfirmButtonClick?.Invoke();

    private void HandleOnClickCancelButton() => Data?.OnCancelButtonClick?.Invoke();

    public sealed class Payload
    {
        /// <summary>
        /// A null confirm callback is logged and accepted: the button then only closes the popup.
        /// </summary>
        public Payload(string header, string content, Action? onConfirmCallback)
        {
            Header = header;
            Content = content;
            if (onConfirmCallback is null)
                Log.Info("Confirm popup - On confirm callback is null");
            else
                OnConfirmButtonClick = onConfirmCallback;
        }

        /// <summary>
        /// Chains to the shorter constructor, which leaves the cancel callback null.
        /// </summary>
        public Payload(string header, string content, Action? onConfirmCallback, Action? onCancelCallback)
            : this(header, content, onConfirmCallback)
        {
            if (onCancelCallback is not null)
                OnCancelButtonClick = onCancelCallback;
        }

        public string Header { get; }
        public string Content { get; }
        public Action? OnConfirmButtonClick { get; }
        public Action? OnCancelButtonClick { get; }
    }
}
