/*
 * Plays a story slide by slide. Setup sets the background and starts slide 0, and each tap on the
 * button then goes through HandleOnClickContinue to NextSlide. NextSlide locks the button, runs a
 * fade and unlocks the button in the fade's last callback. A number past the last slide stores the
 * watched flag and returns false, on which the popup closes. The slide counter and the running
 * sequence are shared state, which OnDisable clears up.
 */
namespace Ostrevan.Client.UI.Popups.Events;

/// <summary>A story told in slides. It counts as watched only once the player has tapped past the last.</summary>
public sealed partial class AnimatedStoryPopup : Popup<AnimatedStoryPopup.Payload>
{
    private const float FADE_DURATION = 0.3f;
    private const float BlurAlpha = 0.5f;

    private int _currentSlide;
    /// <summary>
    /// Kept so that OnDisable can stop a slide change that is still running.
    /// </summary>
    private Sequence? _slideChangeSequence;

    public void HandleOnClickContinue()
    {
        // The counter rises before the call. With three slides, the third tap passes 3, which is
        // no slide, so the story is marked as watched and the popup closes.
        if (!NextSlide(++_currentSlide))
            ClosePopup();
    }

    /// <summary>False when there is no such slide.</summary>
    public bool NextSlide(int number)
    {
        // Locked first, so that a tap during the fade can't skip a slide. The paths that return
        // false leave it locked, and OnEnable unlocks it.
        continueButton.Interactable = false;
        if (number < 0)
            Log.Error($"Slide number cannot be less then 0 and it's given {number}");
        // These cases return false before the flag is written, so false alone doesn't mean that
        // the story was watched.
        if (number < 0 || Data is not { Story: var story })
            return false;

        if (number >= story.StorySlides.Count)
        {
            Settings.SetValue($"{story.StoryName}{ISettingsService.STORY_WATCHED_SUFFIX}", true);
            return false;
        }

        var slide = story.StorySlides[number];
        // The first slide has no earlier one to blur away from, so it only fades in.
        _slideChangeSequence = (number == 0 ? FadeIn(slide) : BlurInto(slide)).AppendCallback(() =>
            continueButton.Interactable = true
        );
        return true;
    }

    protected override void Setup(Payload payload)
    {
        StoryImageBackground.Sprite = payload.Story.BackgroundImage;
        if (payload.Story.StorySlides.Count > 0)
        {
            NextSlide(0);
            return;
        }

        // An empty story closes without being marked as watched.
        Log.Error("There are no slides to display in config");
        ClosePopup();
    }

    /// <summary>
    /// Unlocks the button, since a killed sequence never reaches the callback that would do it. If
    /// the data is already there, it also shows the current slide at once, without a fade.
    /// </summary>
    protected override void OnEnable()
    {
        continueButton.Interactable = true;
        if (Data?.Story.StorySlides is not { Count: > 0 } slides)
            return;

        // After the last tap the counter equals the slide count, which is not a valid index.
        if (_currentSlide >= slides.Count)
            _currentSlide = 0;
        (StoryImageCanvasGroup.Alpha, BlurredStoryImageCanvasGroup.Alpha) = (1, 0);
        StoryImage.Sprite = slides[_currentSlide].StorySlide;
    }

    protected override void OnDisable()
    {
        // Killing the sequence keeps its callbacks from swapping sprites or unlocking the button
        // after the popup is hidden.
        _slideChangeSequence?.Kill();
        _currentSlide = 0;
    }

    private void Show(SingleStoryConfig.StorySlideSprites slide, float alpha)
    {
        (StoryImage.Sprite, BlurredStoryImage.Sprite) = slide;
        (StoryImageCanvasGroup.Alpha, BlurredStoryImageCanvasGroup.Alpha) = (alpha, 0);
    }

    private Sequence FadeIn(SingleStoryConfig.StorySlideSprites slide)
    {
        // This also loads the blurred sprite of the first slide, which BlurInto needs as its
        // starting picture.
        Show(slide, alpha: 0);
        return new Sequence(this).Append(StoryImageCanvasGroup.FadeTo(1, 2 * FADE_DURATION));
    }

    /// <summary>
    /// Swaps each sprite only while its own picture is transparent. The old slide blurs out (0.3),
    /// the blur fades away (0.15), then the new slide fades in (0.6) while its blur rises and falls
    /// beside it (0.3 + 0.3), 1.05 in all.
    /// </summary>
    private Sequence BlurInto(SingleStoryConfig.StorySlideSprites slide) =>
        new Sequence(this)
            .Append(StoryImageCanvasGroup.FadeTo(0, FADE_DURATION))
            .Join(BlurredStoryImageCanvasGroup.FadeTo(BlurAlpha, FADE_DURATION))
            .AppendCallback(() => StoryImage.Sprite = slide.StorySlide)
            .Append(BlurredStoryImageCanvasGroup.FadeTo(0, FADE_DURATION / 2))
            .AppendCallback(() => BlurredStoryImage.Sprite = slide.StorySlideBlurred)
            .Append(StoryImageCanvasGroup.FadeTo(1, 2 * FADE_DURATION))
            .Join(
                new Sequence(this)
                    .Append(BlurredStoryImageCanvasGroup.FadeTo(BlurAlpha, FADE_DURATION))
                    .Append(BlurredStoryImageCanvasGroup.FadeTo(0, FADE_DURATION))
            );

    public sealed record Payload(SingleStoryConfig Story);
}
