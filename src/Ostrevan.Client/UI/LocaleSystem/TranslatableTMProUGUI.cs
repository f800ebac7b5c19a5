namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>Keeps the label on its object showing the text of a key, and follows each change of language.</summary>
public class TranslatableTMProUGUI : TextTranslatable
{
    public TranslatableTMProUGUI(string key) => stringKey = key;

    // The first of these that is set changes the case of the text, in this order.
    public bool setUppercase { get; init; }
    public bool setLowercase { get; init; }
    public bool firstLetterUppercase { get; init; }
    public bool onlyFirstLetterUppercase { get; init; }

    public override void UpdateText()
    {
        // The case is changed after the right-to-left fix, which the look-up has already made.
        var text = CaseChange.Apply(GetString(stringKey));
        if (text.Length > 0)
            Write(RequireComponent<Label>(), text);
        RaiseTextUpdated(text);
    }

    public void HandleOnLocaleChanged() => UpdateText();

    protected virtual void Write(Label label, string text) => label.Text = text;

    private TextSizeChange CaseChange =>
        setUppercase ? TextSizeChange.Uppercase
        : setLowercase ? TextSizeChange.Lowercase
        : firstLetterUppercase ? TextSizeChange.FirstLetterCapital
        : onlyFirstLetterUppercase ? TextSizeChange.OnlyFirstLetterCapital
        : TextSizeChange.Default;

    // A template can be measured without ever being enabled, and then needs its texts too.
    protected override void OnAttach()
    {
        if (stringKey.Length > 0)
            Log.Guard(UpdateText);
    }

    protected override void OnEnable()
    {
        var localization = Service<ILocalizationService>();
        localization.OnLocaleChanged += HandleOnLocaleChanged;
        WhenDeactivated(() => localization.OnLocaleChanged -= HandleOnLocaleChanged);
        if (stringKey.Length == 0)
            Log.Warning($"String key not provided! for: {Object.Name}");
        UpdateText();
    }
}
