namespace Ostrevan.Client.UI.Popups.Standard;

/// <summary>A frame for a content of the caller's choice, above a row of the caller's buttons.</summary>
public sealed partial class ContentPopup : Popup<ContentPopup.Payload>
{
    private PopupContent? _popupContent;
    private bool _backgroundClickCloses;

    public override PopupIdentifier Identifier => PopupIdentifier.Content;

    public List<PopupButon> Buttons { get; } = [];
    public PopupContent? GetPopupContent => _popupContent;

    // A popup that came with another class's payload has no buttons: the background is the way out of it.
    public void HandleOnBackgroundClick()
    {
        if (_backgroundClickCloses || Data is null)
            ClosePopup();
    }

    protected override void Setup(Payload payload)
    {
        _backgroundClickCloses = payload.AllowBackgroundClickClose;
        _popupContent = payload.ContentPrefab.Instantiate(contentRectTransform);
        foreach (var data in payload.ButtonsData ?? [])
        {
            var button = PopupButon.Template.Instantiate(buttonsFrame);
            button.Object.Name += $"_{data.ButtonName}";
            Buttons.Add(button);
            button.UpdateContent(this, data);
        }
        buttonsFrame.SetActive(Buttons.Count > 0);
    }

    public sealed class Payload(
        ITemplate<PopupContent> contentPrefab,
        Payload.ButtonData[]? buttonsData,
        bool allowBackgroundClickClose
    )
    {
        public ITemplate<PopupContent> ContentPrefab { get; } = contentPrefab;
        public ButtonData[]? ButtonsData { get; } = buttonsData;
        public bool AllowBackgroundClickClose { get; } = allowBackgroundClickClose;

        /// <summary>A button. Closing the popup is up to its action; without a colour set it keeps the template's.</summary>
        public sealed class ButtonData(
            string text,
            string buttonName,
            Action<IPopup>? onButtonClickAction,
            string? colorBlock = null
        )
        {
            public string Text { get; } = text;
            public string ButtonName { get; } = buttonName;
            public Action<IPopup>? OnButtonClickAction { get; } = onButtonClickAction;
            public string? ColorBlock { get; } = colorBlock;

            /// <summary>The button that only closes the popup.</summary>
            public static ButtonData Ok(string buttonName = "OK") =>
                new(Texts.Get("global.ok"), buttonName, popup => popup.ClosePopup());
        }
    }
}
