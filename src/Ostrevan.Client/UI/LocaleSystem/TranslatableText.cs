namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>Keeps the label on its object showing the text of a key, in the player's language.</summary>
public sealed class TranslatableText(string stringKey) : Component
{
    public event Action<string>? OnTextUpdatedEvent;

    public string StringKey
    {
        get => stringKey;
        set
        {
            stringKey = value;
            UpdateText();
        }
    }

    public TextSizeChange SizeChange { get; init; }
    public object?[] StringParams { get; init; } = [];

    /// <summary>Plain texts, not keys, that go around the translation.</summary>
    public string Prefix { get; init; } = "";

    /// <inheritdoc cref="Prefix"/>
    public string Suffix { get; init; } = "";

    public void UpdateText()
    {
        var text = Texts.Get(stringKey, SizeChange);
        if (text.Length > 0 || Prefix.Length + Suffix.Length > 0)
            Log.Guard(() => RequireComponent<Label>().Text = Prefix + WithParameters(text) + Suffix);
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

    private string WithParameters(string text) => StringParams.Length > 0 ? string.Format(text, StringParams) : text;
}
