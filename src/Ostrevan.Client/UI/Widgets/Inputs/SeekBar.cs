namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>A slider of whole numbers between two step buttons, with its maximum as a percentage.</summary>
public sealed partial class SeekBar : Component
{
    public event Action<float> OnSeekBarValueChanged = delegate { };

    public float Value => (float)slider.Value;

    public void SetupAndSetToMinValue(long minValue, long maxValue, double maxPercent) =>
        SetupAndSetToValue(minValue, maxValue, minValue, maxPercent);

    public void SetupAndSetToMaxValue(long minValue, long maxValue, double maxPercent) =>
        SetupAndSetToValue(minValue, maxValue, maxValue, maxPercent);

    /// <param name="maxPercent">What the maximum stands for; 0 tells nothing, and shows nothing.</param>
    public void SetupAndSetToValue(long minValue, long maxValue, long valueToSet, double maxPercent)
    {
        slider.SetSilently(valueToSet, minValue, maxValue);
        maxPercentText.Text = $"{maxPercent:0.##}%";
        HandleValue(slider.Value);
    }

    /// <summary>Moves the slider with notice; at 0 the minus button is switched off even when the value stays.</summary>
    public void SetValue(float value)
    {
        slider.Value = value;
        if (value == 0)
            decreaseButton.Interactable = false;
    }

    /// <summary>Moves the slider silently. The plus button keeps whatever its owner last made of it.</summary>
    public void SetValueWithoutNotify(float value)
    {
        slider.SetSilently(value);
        decreaseButton.Interactable = Value > 0;
    }

    /// <summary>Holds the slider where it is against the plus button; the slider itself still moves.</summary>
    public void SetIncreaseInteractable(bool interactable) =>
        increaseButton.Interactable = interactable && Value < slider.Max;

    public void Clear()
    {
        slider.SetSilently(0, 0, 0);
        maxPercentText.Text = "";
    }

    /// <summary>The minus button steps down only above the least value, the plus button only below the most.</summary>
    private void Step(int by)
    {
        if (by < 0 ? Value > slider.Min : Value < slider.Max)
            SetValue(Value + by);
    }

    private void HandleValue(double value)
    {
        RefreshButtons();
        OnSeekBarValueChanged((float)value);
    }

    private void RefreshButtons() =>
        (decreaseButton.Interactable, increaseButton.Interactable) = (Value > 0, Value < slider.Max);
}
