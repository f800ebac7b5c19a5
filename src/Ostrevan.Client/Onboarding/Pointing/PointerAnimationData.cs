using System.Numerics;

namespace Ostrevan.Client.Onboarding.Pointing;

// Where and how each kind of pointer moves. Offsets are in dp, their y pointing up; times are in seconds.

public sealed record PointerAnimationNoAnimationOnObjectData(
    float AnimationDelay,
    Vector3 StartOffset,
    UiRect? StartPointRT
);

public sealed record PointerAnimationClickingOnObjectData(
    float AnimationDelay,
    float AnimationDuration,
    bool Loop,
    Vector3 StartOffset,
    UiRect? StartPointRT
);

public sealed record PointerAnimationMovingToObjectData(
    float AnimationDelay,
    float AnimationDuration,
    bool Loop,
    bool IsAnimationFading,
    Vector3 EndOffset,
    Vector3 StartOffset,
    UiRect? StartPointRT,
    UiRect? EndPointRT
);

public sealed record PointerAnimationPointingUpAndDownOnObjectData(
    float AnimationDelay,
    float AnimationDuration,
    bool Loop,
    Vector3 StartOffset,
    Vector3 MoveOffset,
    UiRect? StartPointRT
);
