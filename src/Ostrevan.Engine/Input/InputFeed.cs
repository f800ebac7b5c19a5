using System.Numerics;

namespace Ostrevan.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
    O,
}

/// <summary>Where the window, or a test, puts what the player does. Points are in screen pixels, y up.</summary>
public sealed class InputFeed
{
    private readonly Queue<Func<InputState, bool>> _waiting = [];

    public static InputFeed Current => Runtime.Local<InputFeed>();

    public void Move(Vector2 point) => Add(state => state.Position = point);

    public void Press() => Add(state => state.IsHeld = state.WentDown = true, endsFrame: true);

    public void Release() => Add(state => (state.WentUp, state.IsHeld) = (state.IsHeld, false), endsFrame: true);

    public void SecondaryRelease() => Add(state => state.SecondaryWentUp = true, endsFrame: true);

    /// <summary>In notches; positive is away from the player.</summary>
    public void Wheel(Vector2 notches) => Add(state => state.Wheel += notches);

    public void KeyDown(Key key, bool shift = false) =>
        Add(state =>
        {
            state.HeldKeys.Add(key);
            state.Focus?.OnKey(key, shift);
        });

    public void KeyUp(Key key) =>
        Add(state =>
        {
            if (!state.HeldKeys.Remove(key))
                return;

            if (state.KeyCatcher is { } catcher)
                catcher(key);
            else
                state.ReleasedKeys.Add(key);
        });

    public void Type(string text) => Add(state => state.Focus?.OnText(text));

    /// <summary>Stops after a press or a release, so that even the quickest click is seen in two frames.</summary>
    internal void Apply(InputState state)
    {
        while (_waiting.TryDequeue(out var happening) && !happening(state)) { }
    }

    private void Add(Action<InputState> change, bool endsFrame = false) =>
        _waiting.Enqueue(state =>
        {
            Diagnostics.Log.Guard(state, change);
            return endsFrame;
        });
}
