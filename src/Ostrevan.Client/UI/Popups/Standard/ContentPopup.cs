namespace Ostrevan.Client.UI.Popups.Standard;

/// <summary>A frame for a content of the caller's choice, above a row of the caller's buttons.</summary>
public sealed partial class ContentPopup : Popup<ContentPopup.Payload>
{
    public List<PopupButon> Buttons { get; } = [];
    public PopupContent? GetPopupContent { get; private set; }

    public void HandleOnBackgroundClick()
    {
        if (Data is not { AllowBackgroundClickClose: false })
            ClosePopup();
    }

    protected override void Setup(Payload payload)
    {
        GetPopupContent = payload.ContentPrefab.Instantiate(contentRectTransform);
        foreach (var data in payload.ButtonsData ?? [])
        {
            var button = PopupButon.Template.Instantiate(buttonsFrame);
            button.Object.Name += $"_{data.ButtonName}";
            button.UpdateContent(this, data);
            Buttons.Add(button);
        }
        buttonsFrame.SetActive(Buttons.Count > 0);
    }

    public sealed record Payload(
        ITemplate<PopupContent> ContentPrefab,
        Payload.ButtonData[]? ButtonsData,
        bool AllowBackgroundClickClose
    )
    {
        /// <summary>A button. Closing the popup is up to its action; without a colour role it keeps the template's.</summary>
        public sealed record ButtonData(
            string Text,
            string ButtonName,
            Action<IPopup>? OnButtonClickAction,
            string? ColorRole = null
        )
        {
            /// <summary>The button that only closes the popup.</summary>
            public static ButtonData Ok(string buttonName = "OK") =>
                new(Texts.Get("global.ok"), buttonName, popup => popup.ClosePopup());
        }
    }
}
