namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>Plays a sequence of pictures in the image on its object. It rests while hidden.</summary>
public sealed class FrameAnimationController : Component
{
    private IReadOnlyList<Sprite> animationFrames = [];
    private int animationFPS;
    private int _currentActiveFrame;
    private bool _loopedAnimation = true;
    private bool _isAnimationActive;
    private Routine? _playing;

    private FrameAnimationController(int fps) => animationFPS = fps;

    public static FrameAnimationController Create(int fps = 30) =>
        new Image { IsPicture = true }.Object.Add(new FrameAnimationController(fps));

    /// <summary>Takes the frames, and loops them if there are several.</summary>
    public void Play(IReadOnlyList<Sprite> frames)
    {
        SetFrames(frames);
        StartAnimation(loop: true);
    }

    public void StartAnimation(bool loop)
    {
        if (_isAnimationActive || animationFrames.Count < 2)
            return;

        (_loopedAnimation, _isAnimationActive) = (loop, true);
        _playing = StartRoutine(Advance);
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

        StopAnimation();
        animationFrames = frames;
        Reset();
    }

    public void SetFrames(Sprite? sprite)
    {
        if (sprite is null)
            Log.Error("Frame sprite is null");
        else
            SetFrames([sprite]);
    }

    public void Reset() => Show(0);

    public void SetAnimationFPS(int fps)
    {
        if (fps < 1)
            Log.Error("Animation FPS must be greater than 0");
        else
            animationFPS = fps;
    }

    protected override void OnEnable()
    {
        if (_isAnimationActive && _playing is not { IsRunning: true })
            _playing = StartRoutine(Advance);
    }

    private void Show(int frame) =>
        RequireComponent<Image>().Sprite = animationFrames.ElementAtOrDefault(_currentActiveFrame = frame);

    private async Task Advance(CancellationToken token)
    {
        do
        {
            await Wait.Milliseconds(1000 / animationFPS, token);
            Show((_currentActiveFrame + 1) % animationFrames.Count);
        } while (_loopedAnimation || _currentActiveFrame > 0);
        _isAnimationActive = false;
    }
}
