using Ostrevan.Client.Onboarding;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen;

/// <summary>The tester's button at the edge of the game, which opens a debug screen over whatever shows.</summary>
public sealed class InstantiateDebug : View
{
    /// <summary>
    /// The button is a tab, half of it past the screen's edge at mid-height: what shows of it stays inside the margin
    /// that the game keeps at its sides, so it covers no button, word or figure of the game's own, and it is tall
    /// enough to take a finger.
    /// </summary>
    private const float TabWidth = 28;

    private const float TabHeight = Ui.TouchSize + 12;
    private const float IconSize = 12;

    public Button createScreenButton { get; private set; } = null!;

    /// <summary>A debug button on a canvas of its own, above the game's screens and popups.</summary>
    public static SceneObject Create()
    {
        var opener = new InstantiateDebug();
        var canvas = new SceneObject("DebugButton").With(opener);
        DpCanvasScaler.CanvasOn(canvas).SortOrder = Service<IToastsControllerService>().GetDefaultSortOrder;
        return canvas.Holding(
            Ui.Box(Role.Negative, TabWidth / 2)
                .Size(TabWidth, TabHeight)
                .Holding(Ui.Icon(Glyph.Bug, TextButton.InkOn(Role.Negative), IconSize).Pin(Anchor.Right, -1))
                .Tappable()
                .Named("OpenDebugButton")
                .Pin(Anchor.Left, -TabWidth / 2)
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
