namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>Keeps the label on its object showing the text of a key, in the player's language.</summary>
public sealed class TranslatableTMProUGUI(string key) : Component
{
    public event Action<string>? OnTextUpdatedEvent;

    public string stringKey
    {
        get;
        set
        {
            field = value;
            UpdateText();
        }
    } = key;

    public TextSizeChange SizeChange { get; init; }
    public object?[] stringParams { get; init; } = [];

    /// <summary>Plain texts, not keys, that go around the translation.</summary>
    public string prefix { get; init; } = "";

    /// <inheritdoc cref="prefix"/>
    public string suffix { get; init; } = "";

    public void UpdateText()
    {
        var text = Texts.Get(stringKey, SizeChange);
        if (text.Length > 0 || prefix.Length + suffix.Length > 0)
            Log.Guard(() => RequireComponent<Label>().Text = prefix + WithParameters(text) + suffix);
        OnTextUpdatedEvent?.Invoke(text);
    }

    // A template can be measured without ever being enabled, and then needs its texts too.
    protected override void OnAttach()
    {
        if (stringKey.Length > 0)
            UpdateText();
    }

    protected override void OnEnable()
    {
        Service<ILocalizationService>().OnLocaleChanged += UpdateText;
        WhenDeactivated(() => Service<ILocalizationService>().OnLocaleChanged -= UpdateText);
        if (stringKey.Length == 0)
            Log.Warning($"String key not provided! for: {Object.Name}");
        UpdateText();
    }

    private string WithParameters(string text) => stringParams.Length > 0 ? string.Format(text, stringParams) : text;
}
