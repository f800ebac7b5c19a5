using System.Numerics;

namespace Ostrevan.Testing;

/// <summary>Follows a run as it plays: each frame, and each touch before it lands.</summary>
public interface IRunWatcher
{
    void Played(TestRun run);

    /// <summary>A finger is about to come down at the point of the screen.</summary>
    void Touching(TestRun run, Vector2 point);
}
