namespace Ostrevan.Tools.Sample;

/// <summary>What the engine can show and do, on one page that needs nothing of the game.</summary>
public sealed partial class SamplePage : Component
{
    private int _taps;

    protected override void Awake()
    {
        countButton.Clicked += () => Report($"Tapped <b>{++_taps}</b> times");
        toggle.ValueChanged += isOn =>
        {
            tick.Enabled = isOn;
            Report(isOn ? "Switched on" : "Switched off");
        };
        slider.ValueChanged += value => Report($"Slid to <b>{value}</b>");
        nameField.FocusChanged += isFocused => Report(isFocused ? "Type a name, then press Enter" : "Left the field");
        nameField.Submitted += name => Report($"Hello, {Markup.Literal(name)}");
    }

    private void Report(string text) => status.Text = text;
}
