namespace Ostrevan.Client.UI.Popups.Events;

public sealed partial class AnimatedStoryPopup
{
    private const float SlideSize = 330;

    [RegisterAs(PopupIdentifier.StoryPopup)]
    public static readonly Template<AnimatedStoryPopup> Template = new(
        "AnimatedStoryPopup",
        popup =>
            Ui.Area(
                new Image { IsPicture = true, Fit = SpriteFit.Cover }
                    .Touchable()
                    .As(out popup.storyImageBackground),
                Ui.Picture(SlideSize)
                    .Pin(Anchor.Center, y: 50)
                    .Fadable(out popup.blurred)
                    .As(out popup.blurredStoryImage),
                Ui.Picture(SlideSize).Pin(Anchor.Center, y: 50).Fadable(out popup.sharp).As(out popup.storyImage),
                Ui.Button("story.continue", Role.Coins)
                    .Named("ContinueButton")
                    .Width(240)
                    .Pin(Anchor.Bottom, y: 40)
                    .OnClick(popup.HandleOnClickContinue)
                    .As(out popup.continueButton)
            )
    );

    private Image storyImageBackground;
    private Image storyImage;
    private Image blurredStoryImage;
    private CanvasGroup sharp;
    private CanvasGroup blurred;
    private TextButton continueButton;
}
