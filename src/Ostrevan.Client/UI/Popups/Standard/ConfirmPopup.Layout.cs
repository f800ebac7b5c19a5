namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class ConfirmPopup
{
    [RegisterAs(PopupIdentifier.ConfirmPopup)]
    public static readonly Template<ConfirmPopup> Template = new(
        "ConfirmPopup",
        popup =>
            Ui.Popup(
                    popup,
                    Ui.SoftDisc(Glyph.Help, size: 56),
                    Ui.Label(TextStyle.Heading).Centered().Named("Header").As(out popup.header),
                    Ui.Message(out popup.content),
                    Ui.Row(
                            Ui.QuietButton("global.cancel")
                                .Named("ButtonNegative")
                                .Grow()
                                .OnClick(popup.HandleOnClickCancelButton)
                                .OnClick(popup.ClosePopup),
                            Ui.PositiveButton("global.confirm")
                                .Named("ButtonPositive")
                                .Grow()
                                .OnClick(popup.HandleOnClickConfirmButton)
                                .OnClick(popup.ClosePopup)
                        )
                        .Margin(top: Ui.Gap)
                )
                .OnBackground(popup.HandleOnBackgroundClick)
    );

    private Label header;
    private Label content;
}
