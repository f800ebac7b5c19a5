namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>A component that shows the text of a key, in the player's language, on the label beside it.</summary>
public abstract class TextTranslatable : Component
{
    /// <summary>The key whose text is shown; an empty key is the empty text.</summary>
    public string stringKey { get; set; } = "";

    /// <summary>Raised after every update with the text that it produced, also when that is empty.</summary>
    public event Action<string>? OnTextUpdatedEvent;

    /// <summary>The key's text, already right-to-left where the language is.</summary>
    public string GetString(string key) =>
        Service<ILocalizationService>().GetLocalizedValue(key, TextSizeChange.Default);

    public abstract void UpdateText();

    protected void RaiseTextUpdated(string text) => OnTextUpdatedEvent?.Invoke(text);
}
