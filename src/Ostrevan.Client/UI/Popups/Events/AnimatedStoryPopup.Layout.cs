/*
 * Lays out the slide story: a touchable background, two pictures for the slides and the continue
 * button. Each slide picture has its own canvas group, so the sharp and the blurred image can be
 * faded independently. The template fills the popup's fields as it builds the scene, so the slide
 * methods can run only after it has been instantiated.
 */
namespace Ostrevan.Client.UI.Popups.Events;

public sealed partial class AnimatedStoryPopup
{
    /// <summary>
    /// Both slide pictures share this size and the same pin, so a cross-fade between them doesn't
    /// shift or resize the image.
    /// </summary>
    private const float SlideSize = 330;

    [RegisterAs(PopupIdentifier.StoryPopup)]
    public static readonly Template<AnimatedStoryPopup> Template = new(
        "AnimatedStoryPopup",
        popup =>
            Ui.Area(
                new Image { IsPicture = true, Fit = SpriteFit.Cover }
                    .Touchable()
                    .As(out popup.StoryImageBackground),
                Ui.Picture(SlideSize)
                    .Pin(Anchor.Center, y: 50)
                    .Fadable(out popup.BlurredStoryImageCanvasGroup)
                    .As(out popup.BlurredStoryImage),
                Ui.Picture(SlideSize)
                    .Pin(Anchor.Center, y: 50)
                    .Fadable(out popup.StoryImageCanvasGroup)
                    .As(out popup.StoryImage),
                Ui.Button("story.continue", Role.Coins)
                    .Named("ContinueButton")
                    .Width(240)
                    .Pin(Anchor.Bottom, y: 40)
                    .OnClick(popup.HandleOnClickContinue)
                    .As(out popup.continueButton)
            )
    );

    private Image StoryImageBackground;
    private Image StoryImage;
    private Image BlurredStoryImage;
    private CanvasGroup StoryImageCanvasGroup;
    private CanvasGroup BlurredStoryImageCanvasGroup;
    private TextButton continueButton;
}
