/*
 * Plays a list of sprites in one image by means of a single routine. StartAnimation, or OnEnable
 * when playOnAwake is set, goes through Play, which raises _isAnimationActive and starts Playing;
 * that loop runs until the flag drops, the token is cancelled or the frames run out. SetFrames
 * must supply sprites first, since Playing ends at once without them. StopAnimation and SetFrames
 * leave _currentActiveFrame alone, so the position outlives both.
 */
namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>Plays a sequence of pictures in the image on its object. Hidden, it rests on the picture it showed.</summary>
public sealed class FrameAnimationController : Component
{
    private Image image = null!;
    private int animationFPS;
    private List<Sprite>? animationFrames;
    private bool playOnAwake;

    /// <summary>The next frame to show, so that a new start goes on where the last one stopped.</summary>
    private int _currentActiveFrame;
    /// <summary>
    /// True from the outset, so that a start from OnEnable, which passes no choice, loops until
    /// StartAnimation sets otherwise.
    /// </summary>
    private bool _loopedAnimation = true;
    private bool _isAnimationActive;
    private Routine? _playing;

    public static FrameAnimationController Create(int fps = 30, bool playOnAwake = false)
    {
        var image = new Image { IsPicture = true };
        return image.Object.Add(
            new FrameAnimationController
            {
                image = image,
                animationFPS = fps,
                playOnAwake = playOnAwake,
            }
        );
    }

    public void StartAnimation(bool loop)
    {
        // Checked here as well as in Play, so that a call during playback cannot change the loop
        // mode of the run in progress.
        if (_isAnimationActive)
            return;

        _loopedAnimation = loop;
        Play();
    }

    public void StopAnimation()
    {
        _isAnimationActive = false;
        _playing?.Stop();
    }

    public void SetFrames(IReadOnlyList<Sprite>? frames)
    {
        if (frames is null or [])
        {
            Log.Error("Cannot set null or empty array as frames for animation");
            return;
        }

        // Stops first, because Playing reads animationFrames anew on each pass. The list is then
        // copied, so later changes to the caller's list have no effect here.
        StopAnimation();
        animationFrames = [.. frames];
        image.Sprite = animationFrames[0];
    }

    public void SetFrames(Sprite? sprite)
    {
        if (sprite is null)
        {
            Log.Error("Frame sprite is null");
            return;
        }

        StopAnimation();
        animationFrames = [sprite];
        image.Sprite = sprite;
    }

    public void Reset()
    {
        if (animationFrames is [var first, ..])
            image.Sprite = first;
    }

    public void SetAnimationFPS(int fps)
    {
        if (fps < 1)
            Log.Error("Animation FPS must be greater than 0");
        else
            animationFPS = fps;
    }

    protected override void OnEnable()
    {
        if (playOnAwake && animationFrames is { Count: > 0 })
            Play();
    }

    protected override void OnDisable() => StopAnimation();

    private void Play()
    {
        if (_isAnimationActive)
            return;

        _isAnimationActive = true;
        _playing = StartRoutine(Playing);
    }

    private async Task Playing(CancellationToken token)
    {
        // A saved position outside the list restarts at 0. After a full pass over 3 frames it is
        // 3, which fails 3 < 3.
        var index =
            _currentActiveFrame >= 0 && _currentActiveFrame < (animationFrames?.Count ?? 0) ? _currentActiveFrame : 0;
        while (_isAnimationActive)
        {
            if (animationFrames is null or [])
                break;
            // A lone frame needs no timer, so it is shown once and the routine ends, even when
            // looping.
            if (animationFrames is [var only])
            {
                image.Sprite = only;
                break;
            }
            if (index >= animationFrames.Count)
            {
                index = 0;
                // A run without looping ends on the first frame, not the last.
                if (!_loopedAnimation)
                {
                    image.Sprite = animationFrames[0];
                    break;
                }
            }

            image.Sprite = animationFrames[index];
            // Saved before the wait, so that a stop during it resumes with the next frame. The
            // delay is whole milliseconds: 30 frames a second gives 1000 / 30 = 33.
            _currentActiveFrame = ++index;
            await Wait.Milliseconds(1000 / animationFPS, token);
        }
        _isAnimationActive = false;
    }
}
