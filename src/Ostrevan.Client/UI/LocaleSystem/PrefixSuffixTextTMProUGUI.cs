namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>
/// Puts fixed texts before and after the translation of the <see cref="TranslatableTMProUGUI"/> beside it. They are
/// plain texts, not keys, so any space between them and the translation is part of them.
/// </summary>
public sealed class PrefixSuffixTextTMProUGUI : Component
{
    public string prefix { get; init; } = "";
    public string suffix { get; init; } = "";

    private TranslatableTMProUGUI? translateScript;
    private Label? text;

    // The translation is attached first, so it is there as soon as this is.
    protected override void OnAttach()
    {
        translateScript = GetComponent<TranslatableTMProUGUI>();
        text = GetComponent<Label>();
        if (translateScript is null)
        {
            Log.Error($"TranslatableTMProUGUI is null at {Object.Name}");
            return;
        }
        translateScript.OnTextUpdatedEvent += HandleOnUpdateText;
        Log.Guard(translateScript.UpdateText);
    }

    private void HandleOnUpdateText(string translated)
    {
        // With nothing to add, the label follows its translation alone from now on.
        if (prefix.Length == 0 && suffix.Length == 0)
            translateScript!.OnTextUpdatedEvent -= HandleOnUpdateText;
        text?.Text = prefix + translated + suffix;
    }
}
