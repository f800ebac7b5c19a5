using System.Numerics;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Input;

/// <summary>The finger and the keys as they are in this frame, for code that polls.</summary>
public sealed class InputState
{
    private readonly InputModule _standardModule = new();
    private InputModule? _lastModule;

    public static InputState Current => Runtime.Local<InputState>();

    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The finger's travel since the last frame.</summary>
    public Vector2 Delta { get; private set; }
    public bool WentDown { get; internal set; }
    public bool IsHeld { get; internal set; }
    public bool WentUp { get; internal set; }

    /// <summary>The mouse's second button came up in this frame. No finger stands for it.</summary>
    public bool SecondaryWentUp { get; internal set; }
    public Vector2 Wheel { get; internal set; }
    public IKeyboardTarget? Focus { get; set; }

    /// <summary>While set, it gets each released key, and code that polls sees none.</summary>
    public Action<Key>? KeyCatcher { get; set; }

    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> ReleasedKeys { get; } = [];
    internal List<InputModule> Modules { get; } = [];

    public bool IsKeyHeld(Key key) => HeldKeys.Contains(key);

    public bool WasKeyReleased(Key key) => ReleasedKeys.Contains(key);

    internal void BeginFrame()
    {
        var before = Position;
        (WentDown, WentUp, SecondaryWentUp, Wheel) = (false, false, false, Vector2.Zero);
        ReleasedKeys.Clear();
        InputFeed.Current.Apply(this);
        Delta = WentDown ? Vector2.Zero : Position - before;

        // Before the UI reacts, so that a popup which closes on this release still covers what lies under it.
        World.FlatWorld.Current.Process(this);

        var module = Modules.Count > 0 ? Modules[^1] : _standardModule;
        if (_lastModule != module)
            _lastModule?.CancelTouch();
        (_lastModule = module).Process(this);
    }
}
