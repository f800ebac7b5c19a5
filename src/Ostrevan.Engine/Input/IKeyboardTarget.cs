namespace Ostrevan.Engine.Input;

/// <summary>What keys and typed text go to while it has the focus.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key, bool shift);

    void OnText(string text);
}
