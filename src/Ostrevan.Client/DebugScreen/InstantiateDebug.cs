using Ostrevan.Client.Onboarding;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen;

/// <summary>The tester's button at the edge of the game, which opens a debug screen over whatever shows.</summary>
public sealed class InstantiateDebug : View
{
    private const float ButtonSize = 40;

    /// <summary>
    /// How far the button stands off the screen's edge: a tab at mid-height, where the game keeps its margin, covers no
    /// button, word or figure of the game's own.
    /// </summary>
    private const float OffTheEdge = 14;

    public Button createScreenButton { get; private set; } = null!;

    /// <summary>A debug button on a canvas of its own, above the game's screens and popups.</summary>
    public static SceneObject Create()
    {
        var opener = new InstantiateDebug();
        var canvas = new SceneObject("DebugButton").With(opener);
        DpCanvasScaler.CanvasOn(canvas).SortOrder = Service<IToastsControllerService>().GetDefaultSortOrder;
        return canvas.Holding(
            Ui.RoundButton(Glyph.Bug, Role.Negative, ButtonSize)
                .Named("OpenDebugButton")
                .Pin(Anchor.Left, -OffTheEdge)
                .Set(button => opener.createScreenButton = button)
                .OnClick(opener.HandleOnCreateScreenClick)
        );
    }

    // The tutorial's tap filter lets it through at every step, so that a tester can reach the tools, and skip the
    // tutorial with them, whatever the step allows.
    protected override void Awake() =>
        Scene
            .Current.Find<OnboardingInputModule>(includeInactive: true)
            ?.AddPersintentInteractableObjects([createScreenButton.Object], [], withChildren: true);

    // Nothing looks for an open one: each press makes another, as a tester may want two.
    private void HandleOnCreateScreenClick() => Scene.Current.Add(DebugScreen.Template.Build());
}
