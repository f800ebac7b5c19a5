using System.Numerics;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Pointing;
using Ostrevan.Client.Onboarding.Script;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingRichTextModule;

namespace Ostrevan.Client.Onboarding.Actions;

public enum PanelPositionAnchor
{
    BOTTOM,
    TOP,
}

/// <summary>The speech panel spans its parent's width, hanging from the top or standing on the bottom, then moved.</summary>
public sealed record PanelPosition(PanelPositionAnchor PanelPositionAnchor, Vector2 AnchoredPosition = default);

/// <summary>The mascot's pose, and the side of the panel it stands on.</summary>
public sealed record OrwickParams(
    OnboardingOrwickOverlay.Anchor Anchor = OnboardingOrwickOverlay.Anchor.LeftTop,
    OnboardingOrwickId orwickId = OnboardingOrwickId.Default
);

/// <summary>Puts the mascot and its veil over the game from the step's start to its end.</summary>
public sealed class OnboardingShowOrwickOverlayAction : OnboardingStepAction
{
    private OnboardingOverlay? _onboardingOverlay;
    private IUIRequirement? _uiRequirement;

    public required ITemplate<OnboardingOverlay> OverlayTemplate { get; init; }

    /// <summary>The key of the speech, a format text.</summary>
    public string? TranslationKey { get; init; }

    /// <summary>One for each placeholder: the text of the speech's key followed by ".0", ".1" and so on, dressed so.</summary>
    public List<RichTextStringParams> RichTextParams { get; init; } = [];
    public OrwickParams OrwickParams { get; init; } = new();
    public bool ShowTapToContinue { get; init; }

    /// <summary>Otherwise the button only hides the overlay.</summary>
    public bool TapToContinueCompletesStep { get; init; } = true;

    /// <summary>Seconds.</summary>
    public float TapToContinueDelay { get; init; } = 1;
    public bool ShowOrwick { get; init; } = true;
    public bool DisplayMask { get; init; } = true;
    public PanelPosition AnchoredPanelPosition { get; init; } = new(PanelPositionAnchor.BOTTOM);

    /// <summary>
    /// What the speech should leave in sight where it can, as it does on a screen of the usual shape, and where the panel
    /// stands instead once the place it is given would cover that, as on a shorter screen.
    /// </summary>
    public (OnboardingObject Subject, PanelPosition Instead)? KeepInSight { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        WhileStarted(
            step,
            () =>
            {
                _uiRequirement = step.StepConfig.Requirements.OfType<IUIRequirement>().FirstOrDefault();
                Show(step);
                return Task.CompletedTask;
            },
            () =>
            {
                if (_onboardingOverlay.IsAlive())
                    _onboardingOverlay.Object.Destroy();
            }
        );

    private void Show(OnboardingStep step)
    {
        // Said again, as to each wrong try, the words take the place of the last ones rather than pile up on them.
        if (_onboardingOverlay.IsAlive())
            _onboardingOverlay.Object.Destroy();
        _onboardingOverlay = OverlayTemplate.Instantiate(_uiRequirement?.Root);
        if (_onboardingOverlay is not OnboardingOrwickOverlay overlay)
            return;

        overlay.Setup(
            new OnboardingOrwickOverlayData(
                Message(),
                OrwickParams.orwickId,
                OrwickParams.Anchor,
                ShowTapToContinue,
                TapToContinueDelay,
                ShowOrwick,
                DisplayMask,
                Placed(AnchoredPanelPosition)
            ),
            step.Token
        );
        if (KeepInSight is var (subject, instead) && subject.FindObject() && overlay.Covers(subject.FoundObject!))
            overlay.MovePanel(Placed(instead));
        overlay.OnTapToContinueButtonClick += () =>
        {
            if (TapToContinueCompletesStep)
                step.Complete();
            else
                overlay.Object.SetActive(false);
        };
    }

    private string? Message()
    {
        if (!ShowOrwick)
            return null;

        if (GameSession.Game.Services.OfType<ILocalizationService>().FirstOrDefault() is not { } texts)
        {
            Log.Error("Cannot set localization when no localizationService is initialized.");
            return null;
        }

        var values = RichTextParams
            .Select(
                (dress, index) => ModifyStringForRichText(texts.GetLocalizedValue($"{TranslationKey}.{index}"), dress)
            )
            .ToArray<object?>();
        var text = texts.GetLocalizedValue(TranslationKey);
        try
        {
            return string.Format(text, values);
        }
        catch (FormatException exception)
        {
            Log.Exception(exception);
            return text;
        }
    }

    private static OnboardingOrwickOverlay.PanelPosition Placed(PanelPosition position) =>
        position.PanelPositionAnchor == PanelPositionAnchor.TOP
            ? new(position.AnchoredPosition, new(0, 1), new(1, 1), new(0.5f, 1))
            : new(position.AnchoredPosition, new(0, 0), new(1, 0), new(0.5f, 0));
}

/// <summary>An object to cut a hole around, with margins.</summary>
public sealed record MaskObjectParams(
    OnboardingObjectReferenceId ReferenceId,
    float PaddingUp = 0,
    float PaddingDown = 0,
    float PaddingLeft = 0,
    float PaddingRight = 0
);

/// <summary>Cuts holes in the mascot's veil around the given objects, in place of the holes there were.</summary>
public sealed class OnboardingSetObjectsAsMasksStepAction : OnboardingStepAction
{
    public List<MaskObjectParams> MaskObjects { get; init; } = [];

    /// <summary>Delay in miliseconds, once every object is there.</summary>
    public int Delay { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Cut(step).Forget();

    private async Task Cut(OnboardingStep step)
    {
        if (
            await Need<OnboardingOrwickOverlay>(OnboardingObjectReferenceId.OnboardingOrwickOverlay, step)
            is not { } overlay
        )
            return;

        var found = await Task.WhenAll(MaskObjects.Select(mask => WaitFor(mask.ReferenceId, step)));
        if (Tutorial.Page is not { } page || found.Any(item => item is null))
        {
            Log.Error($"{Name}: not every object to cut out turned up.");
            return;
        }

        await WhenShown([.. found.OfType<SceneObject>()], step);
        await Wait.Milliseconds(Delay, step.Token)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        var descriptions = MaskObjects
            .Select(mask =>
            {
                var description = page.OnboardingObjectReferences[mask.ReferenceId];
                description.SetPadding(new(mask.PaddingUp, mask.PaddingDown, mask.PaddingLeft, mask.PaddingRight));
                return description;
            })
            .ToList();
        if (overlay.IsAlive())
            overlay.InvertedMaskController.SetCutoutToOnboardingObject(descriptions);
    }

    /// <summary>
    /// Waits while any of the objects is hidden, or stands in a view that is still filling in. One found on an earlier
    /// visit to a screen that is kept for the next is found again at once, though the screen hides it while it loads
    /// anew; one in a view that has yet to take its data is found where the empty view puts it, and moves once the
    /// data have come, however long they take. It stands where it is drawn only once shown and filled in: the delay
    /// counts from then.
    /// </summary>
    private static async Task WhenShown(IReadOnlyList<SceneObject> objects, OnboardingStep step)
    {
        while (step.IsRunning && objects.All(item => !item.IsDestroyed) && !objects.All(InPlace))
            await Wait.NextFrame();
    }

    private static bool InPlace(SceneObject item) =>
        item.IsActiveInHierarchy && item.GetComponentInParents<IFillsIn>() is not { IsPopulated: false };
}

public sealed record PointerAnimationNoAnimationData(
    float AnimationDelay = 0,
    Vector3 StartOffset = default,
    OnboardingObjectReferenceId? StartPointRT = null
);

public sealed record PointerAnimationClickingData(
    float AnimationDelay = 0,
    float AnimationDuration = 1,
    bool Loop = true,
    Vector3 StartOffset = default,
    OnboardingObjectReferenceId? StartPointRT = null
);

public sealed record PointerAnimationMovingData(
    float AnimationDelay = 0,
    float AnimationDuration = 1,
    bool Loop = true,
    bool IsAnimationFading = false,
    Vector3 EndOffset = default,
    Vector3 StartOffset = default,
    OnboardingObjectReferenceId? StartPointRT = null,
    OnboardingObjectReferenceId? EndPointRT = null
);

public sealed record PointerAnimationUpAndDownData(
    float AnimationDelay = 0,
    float AnimationDuration = 1,
    bool Loop = true,
    Vector3 StartOffset = default,
    Vector3 MoveOffset = default,
    OnboardingObjectReferenceId? StartPointRT = null
);

/// <summary>A pointer to show: its kind, its pose, and the record of its kind, which names its objects by id.</summary>
public sealed record PointerData(
    ITemplate<PointerAnimation> PointerAnimationTemplate,
    PointerAnimation.PointerPointingDirection PointerDirection = PointerAnimation.PointerPointingDirection.UpLeft
)
{
    public PointerAnimationNoAnimationData PointerNoAnimationData { get; init; } = new();
    public PointerAnimationClickingData PointerClickAnimationData { get; init; } = new();
    public PointerAnimationMovingData PointerMoveAnimationData { get; init; } = new();
    public PointerAnimationUpAndDownData PointerUpAndDownAnimationData { get; init; } = new();

    /// <summary>Creates the pointer in the overlay, or nothing when the overlay is gone.</summary>
    internal PointerAnimation? Create(OnboardingOrwickOverlay overlay) =>
        overlay.IsAlive() ? PointerAnimationTemplate.Instantiate(overlay.PointerRoot) : null;
}

/// <summary>Shows animated pointers over the given objects, one after another, in the mascot's overlay.</summary>
public sealed class OnboardingSetupPointerAction : OnboardingStepAction
{
    public List<PointerData> PointerData { get; init; } = [];

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Point(step).Forget();

    private async Task Point(OnboardingStep step)
    {
        if (
            await Need<OnboardingOrwickOverlay>(OnboardingObjectReferenceId.OnboardingOrwickOverlay, step)
            is not { } overlay
        )
            return;

        foreach (var data in PointerData)
        {
            var pointer = data.Create(overlay);
            Func<Task>? animate = pointer switch
            {
                PointerAnimationNoAnimation still => async () =>
                {
                    var rest = data.PointerNoAnimationData;
                    var start = await RectOf(rest.StartPointRT, step);
                    still.Animate(new(rest.AnimationDelay, rest.StartOffset, start), null);
                },
                PointerAnimationClickingOnObject clicking => async () =>
                {
                    var click = data.PointerClickAnimationData;
                    var start = await RectOf(click.StartPointRT, step);
                    clicking.Animate(
                        new(click.AnimationDelay, click.AnimationDuration, click.Loop, click.StartOffset, start),
                        null
                    );
                },
                PointerAnimationMovingToObject moving => async () =>
                {
                    var move = data.PointerMoveAnimationData;
                    var start = await RectOf(move.StartPointRT, step);
                    var end = await RectOf(move.EndPointRT, step);
                    moving.Animate(
                        new(
                            move.AnimationDelay,
                            move.AnimationDuration,
                            move.Loop,
                            move.IsAnimationFading,
                            move.EndOffset,
                            move.StartOffset,
                            start,
                            end
                        ),
                        null
                    );
                },
                PointerAnimationPointingUpAndDownOnObject bobbing => async () =>
                {
                    var bob = data.PointerUpAndDownAnimationData;
                    var start = await RectOf(bob.StartPointRT, step);
                    bobbing.Animate(
                        new(
                            bob.AnimationDelay,
                            bob.AnimationDuration,
                            bob.Loop,
                            bob.StartOffset,
                            bob.MoveOffset,
                            start
                        ),
                        null
                    );
                },
                _ => null,
            };
            if (animate is null)
                continue;

            pointer!.Setup(data.PointerDirection);
            await animate();
        }
    }

    private static async Task<UiRect?> RectOf(OnboardingObjectReferenceId? id, OnboardingStep step) =>
        id is { } reference ? (await WaitFor(reference, step))?.Rect : null;
}
