/*
 * A tappable text row that remembers its index and raises OnButtonClick with it; Spinner.Setup
 * creates it, fills it and subscribes.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>One choice of a <see cref="Spinner"/>, which tells its place in the list when tapped.</summary>
public sealed class SpinnerButton : Component
{
    public static readonly Template<SpinnerButton> Template = new(
        "SpinnerButton",
        _ => Ui.Row(Ui.Label(TextStyle.Body)).Pad(Ui.Margin, 0).Height(Ui.TouchSize).Tappable()
    );

    private int _index;
    private Spinner.SpinnerData? _spinnerData;

    public event Action<int>? OnButtonClick;

    private Button Button => RequireComponent<Button>();
    private Label Label => GetComponentInChildren<Label>()!;

    /// <summary>
    /// Calling this again replaces both the text and the index that later taps report.
    /// </summary>
    public void UpdateContent(int index, Spinner.SpinnerData spinnerData)
    {
        (_index, _spinnerData) = (index, spinnerData);
        Label.Text = Texts.Get(_spinnerData.LabelTranslationsKey);
    }

    protected override void OnEnable()
    {
        // The local keeps the handler's removal on the same button it was added to. Without the
        // removal, enabling the row again would make one tap report twice.
        var button = Button;
        button.Clicked += HandleClick;
        WhenDeactivated(() => button.Clicked -= HandleClick);
    }

    private void HandleClick() => OnButtonClick?.Invoke(_index);
}
