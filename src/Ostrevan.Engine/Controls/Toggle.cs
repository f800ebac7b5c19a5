/*
 * Flips a value on each click that it can accept; IsOn raises ValueChanged on a change, while
 * SetSilently only stores and redraws.
 */
using Ostrevan.Engine.Input;

namespace Ostrevan.Engine.Controls;

public class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            // Stored first, so listeners already read the new IsOn.
            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        ShowState();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            IsOn = !IsOn;
    }
}
