namespace Ostrevan.Client.UI.Popups.Notices;

/// <summary>The mascot's answer to a player who wants one of its properties.</summary>
public sealed class SorryKiddoPopup : Popup
{
    [RegisterAs(PopupIdentifier.SorryKiddo)]
    public static readonly Template<SorryKiddoPopup> Template = new(
        "SorryKiddoPopup",
        popup =>
            Ui.Notice(
                popup,
                Ui.Art("orwick/hello", 130),
                "sorry.kiddo.title",
                "sorry.kiddo.text",
                Ui.Button("global.ok").OnClick(popup.ClosePopup)
            )
    );
}
