/*
 * Fills a text content with a title and a message. ContentPopup only instantiates its content, so
 * UpdateContent has to be called separately.
 */
using Ostrevan.Client.Emoji;

namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class TextPopupContent : PopupContent
{
    public void UpdateContent(Payload payload)
    {
        text.Text = payload.Text ?? "";
        labelText.Text = payload.Title ?? "";
        // Only a null title hides the label; an empty one leaves it active.
        labelText.SetActive(payload.Title is not null);

        // The plain text stands if the emoji cannot be converted.
        Log.Guard(() => ShowEmoji(EmojiConverter.ConvertStringToStringWithEmojis(payload.Text)).Forget());
    }

    /// <summary>
    /// A failed conversion throws at the await, before the assignment, which leaves the label as it
    /// was.
    /// </summary>
    private async Task ShowEmoji(Task<string> converted) => text.Text = await converted;

    public sealed class Payload(string? text, string? title)
    {
        public string? Title { get; } = title;
        public string? Text { get; } = text;
    }
}
