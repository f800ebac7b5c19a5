using Ostrevan.Client.Emoji;

namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class TextPopupContent : PopupContent
{
    public void UpdateContent(Payload payload)
    {
        labelText.Text = payload.Title ?? "";
        labelText.SetActive(payload.Title is not null);

        // The plain text stands if the emoji cannot be converted.
        text.Text = payload.Text ?? "";
        Log.Guard(() => ShowEmoji(EmojiConverter.ConvertStringToStringWithEmojis(payload.Text)).Forget());
    }

    private async Task ShowEmoji(Task<string> converted) => text.Text = await converted;

    public sealed record Payload(string? Text, string? Title = null);
}
