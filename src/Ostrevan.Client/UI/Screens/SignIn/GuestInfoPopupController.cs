using Ostrevan.Client.UI.Popups.Standard;

namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Warns that a guest's progress lives on this device alone.</summary>
public sealed class GuestInfoPopupController : PopupContent
{
    public static readonly Template<GuestInfoPopupController> Template = new(
        "GuestInfoPopupContent",
        content => Ui.Column(Ui.Art("orwick/searching", 96), content._header, content._text).Gap(Ui.Margin)
    );

    private readonly Label _header = Ui.Label(TextStyle.Heading).Centered();
    private readonly Label _text = Ui.Label(TextStyle.Hint).Centered();

    /// <summary>The header breaks at its first space, so that its question stands on two lines.</summary>
    public void UpdateContent(string header, string text) => (_header.Text, _text.Text) = (BrokenOnce(header), text);

    private static string BrokenOnce(string header) =>
        header.IndexOf(' ') is var space and >= 0 ? header.Remove(space, 1).Insert(space, "\n") : header;

    protected override void Awake() =>
        UpdateContent(Texts.Get("alert.title.guest.account"), Texts.Get("alert.message.guest.account"));
}
