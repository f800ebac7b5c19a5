using Ostrevan.Client.UI.Widgets.InvertedMasking;
using Pin = Ostrevan.Engine.UI.Anchor;

namespace Ostrevan.Client.Onboarding.Overlay;

public sealed partial class OnboardingOrwickOverlay
{
    /// <summary>The tag by which the tutorial's actions find the overlay that is showing.</summary>
    public const string OverlayTag = "OnboardingOrwickOverlay";

    /// <summary>Above popups, so that a hole can be cut over one; below toasts, which explain a refused tap.</summary>
    public const int SortOrder = 150;

    // In canvas units: how far the mascot stands out past the panel's side and above its top, and the room the words
    // leave it on that side, so that they keep clear of it.
    private const float OrwickOffsetX = 80;
    private const float OrwickOffsetY = 330;
    private const float TextOffsetX = 280;
    private const float OrwickSize = 124;

    // In dp: how far the speech panel keeps in from the screen's sides.
    private const float PanelInset = Ui.Margin;

    public static readonly Template<OnboardingOrwickOverlay> Template = new(
        "OnboardingOrwickOverlay",
        overlay =>
            Ui.Area(
                    overlay.invertedMaskController.Object.Fill(),
                    overlay.content,
                    // Over the speech panel too, as a player taps the words as often as anything else.
                    overlay.tapToContinueButton.Object.Fill(),
                    overlay.pointerRoot.Fill()
                )
                .Fill()
                .Set(root =>
                {
                    root.Tag = OverlayTag;
                    var canvas = DpCanvasScaler.CanvasOn(root);
                    (canvas.SortOrder, canvas.OverrideSorting) = (SortOrder, true);
                })
    );

    private readonly InvertedMaskController invertedMaskController = InvertedMaskController.Template.Build();
    private readonly Button tapToContinueButton = new SceneObject("TapToContinueButton")
        .Touchable()
        .Object.Add<Button>();
    private readonly SceneObject pointerRoot = new("PointerRoot");
    private readonly Label messageText = Ui.Label(TextStyle.Body).Named("MessageText").AlignSelf(Align.Stretch);
    private readonly Label tapToContinueText = Ui.Text("onboarding.tap.to.continue", TextStyle.Caption)
        .Named("TapToContinueText")
        .Colored(Role.Brand);
    private readonly Image orwickImage = Ui.Picture(OrwickSize).Named("OrwickImage");
    private readonly SceneObject messageContent;
    private readonly SceneObject content;
    private readonly ColumnLayout verticalLayoutGroup;

    public OnboardingOrwickOverlay()
    {
        // The words fill their line, whichever side the rest of the panel keeps to.
        messageContent = Ui.Column(messageText).Named("MessageContent").MinHeight(40).AlignSelf(Align.Stretch);
        content = Ui.Column(messageContent, tapToContinueText, orwickImage.Object)
            .Named("Content")
            .Pad(16, 14)
            .Gap(Ui.Gap)
            .OnCard()
            .Touchable()
            .Dock(Pin.Bottom, inset: PanelInset, y: Ui.Margin);
        verticalLayoutGroup = content.RequireComponent<ColumnLayout>();
        orwickImage.Object.Set(image => image.Rect.IgnoreLayout = true);
        // The screen-wide button stays away until a step asks for it, or it would swallow every tap.
        ShowCaption(false);
    }
}
