using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Controls;

public class Button : Control
{
    /// <summary>Listeners may come and go during a click. One that throws stops none of the others.</summary>
    public event Action? Clicked;

    /// <summary>Raised by a tap on the button while it is greyed out, so that it can say why it does nothing.</summary>
    public event Action? Refused;

    public bool HasListeners => Clicked is not null;

    /// <summary>Declares that nothing is meant to listen, as for a button that only swallows taps.</summary>
    public bool IsInert { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Takes every listener off and hands them over, so that whoever took them can put them back.</summary>
    public Action? TakeListeners()
    {
        var taken = Clicked;
        Clicked = null;
        return taken;
    }

    /// <summary>Calls the listeners as a tap would, whether or not it could be tapped.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            Click();
        else if (!Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(this))
            Refused?.Invoke();
    }
}
