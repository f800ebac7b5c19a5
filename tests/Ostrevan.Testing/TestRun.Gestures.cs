using System.Numerics;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Testing;

// What a player's finger and keys do. A target is an object's name, "Parent/Name", or a text on screen.
public partial class TestRun
{
    public static Vector2 ScreenCenter => Stage.Current.ScreenSize / 2;

    private static InputFeed Feed => InputFeed.Current;

    /// <summary>Waits until the target can be hit, taps it, and lets the game settle.</summary>
    public void Tap(string target, bool settle = true) => Tap(Reach(target, () => Matching(target)), settle);

    /// <summary>Taps the targets one after the other.</summary>
    public void TapAll(params string[] targets) => Array.ForEach(targets, target => Tap(target));

    public void Tap(Node target, bool settle = true) => Tap(Reach(target.Object.Path, () => [target.Object]), settle);

    public void Tap(Vector2 point, bool settle = true)
    {
        Touch(point, point, frames: 1);
        if (settle)
            Settle();
    }

    /// <summary>Whether the target is on screen and can be tapped now.</summary>
    public static bool CanTap(string target) => Matching(target).Any(item => PointOn(item) is not null);

    /// <summary>Whether the target is shown, if perhaps scrolled out of sight.</summary>
    public static bool IsShown(string target) => Matching(target).Any();

    public void DoubleTap(string target)
    {
        var point = Reach(target, () => Matching(target));
        Tap(point, settle: false);
        Tap(point);
    }

    public void Hold(string target, double seconds) => Hold(Reach(target, () => Matching(target)), seconds);

    public void Hold(Vector2 point, double seconds) => Touch(point, point, (int)(seconds * 60));

    /// <summary>A slow drag, in screen pixels with y up, that comes to rest before the finger lifts.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        Touch(from, from + by, frames: 20, restFrames: 30);
        Settle();
    }

    public void Drag(string target, Vector2 by) => Drag(Find(target).Rect.WorldBounds.Center, by);

    /// <summary>A quick drag that lifts at full speed. It does not wait for what it set in motion.</summary>
    public void Fling(Vector2 from, Vector2 by) => Touch(from, from + by, frames: 6);

    /// <summary>Positive notches scroll down a list.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Feed.Move(point);
        Feed.Wheel(new Vector2(0, -notches));
        Play(0.6);
    }

    public void Type(string text)
    {
        Feed.Type(text);
        Step();
    }

    public void Press(Key key, bool shift = false)
    {
        Feed.KeyDown(key, shift);
        Feed.KeyUp(key);
        Step();
    }

    public void Back()
    {
        Press(Key.Escape);
        Settle();
    }

    /// <summary>Where a finger would hit the target, if it can.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        // Only what is on the screen can be touched: an overlay much larger than the screen may stand mostly off it.
        var (bounds, screen) = (target.Rect.WorldBounds, Stage.Current.ScreenSize);
        var box = new Box(Vector2.Max(bounds.Min, Vector2.Zero), Vector2.Min(bounds.Max, screen));
        if (box.Width < 0 || box.Height < 0)
            return null;

        // A background is covered in the middle, so its edges are tried too.
        Vector2[] shares = [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.97f), new(0.97f, 0.03f)];
        foreach (var point in shares.Select(share => box.Min + box.Size * share))
        {
            if (HandlerAt(point, target) is { } handler)
                return handler.GetComponent<Control>() is { CanInteract: false } ? null : point;
        }
        return null;
    }

    /// <summary>Whether a tap at the point, on the screen, would reach the target.</summary>
    public static bool Reaches(Vector2 point, SceneObject target) =>
        HandlerAt(point, target) is { } handler && handler.GetComponent<Control>() is not { CanInteract: false };

    /// <summary>What takes a press at the point, when that is the target or lies within it.</summary>
    private static SceneObject? HandlerAt(Vector2 point, SceneObject target)
    {
        var handler = InputModule.FindHandler<IPressHandler>(Stage.Current.Raycast(point).FirstOrDefault()?.Object);
        var isOnScreen = new Box(Vector2.Zero, Stage.Current.ScreenSize).Contains(point);
        return
            isOnScreen
            && handler is not null
            && (handler.IsWithin(target) || handler == InputModule.FindHandler<IPressHandler>(target))
            ? handler
            : null;
    }

    private Vector2 Reach(string description, Func<IEnumerable<SceneObject>> candidates)
    {
        Vector2? previous = null;
        for (var frame = 0; frame < WaitFrames; frame++)
        {
            var point = candidates().Select(PointOn).FirstOrDefault(found => found is not null);
            if (point is not null && point == previous)
                return point.Value;

            if (point is null && frame % 30 == 5 && candidates().FirstOrDefault() is { } hidden)
                hidden.GetComponentInParents<ScrollView>()?.Reveal(hidden.Rect);
            previous = point;
            Step();
        }
        return previous
            ?? throw Failure(
                $"\"{description}\" is {(candidates().Any() ? "covered, disabled or no control" : "not on screen")}."
            );
    }

    private void Touch(Vector2 from, Vector2 to, int frames, int restFrames = 0)
    {
        Watcher?.Touching(this, from);
        Feed.Move(from);
        Feed.Press();
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Feed.Move(Vector2.Lerp(from, to, (float)frame / frames));
            if (frame < frames)
                Step();
        }
        Step(restFrames);
        Feed.Release();
        Step();
    }
}
