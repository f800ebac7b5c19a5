namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>Draws a frame of any of the four kinds in its rectangle.</summary>
public sealed class PlayerFrameController : Component
{
    private const string DefaultFrameID = "default-frame";
    private const int FrameAnimationMilliseconds = 50;

    /// <summary>Shown for a frame that cannot be drawn.</summary>
    private readonly Sprite? defaultFrameImage = Sprite.Load("frame_parts/level_1");
    private readonly Image frameImage = new() { IsPicture = true };
    private readonly FrameBlinkController blinkAnimationWrapper = new FrameBlinkController().Hidden();

    /// <summary>The running frame animation's; nothing awaits the loop itself.</summary>
    private CancellationTokenSource? cts;

    private static PlayerFramesConfigBridge? Frames => GameSession.Configuration.GetConfig<PlayerFramesConfigBridge>();

    public static PlayerFrameController Create()
    {
        var frame = new PlayerFrameController();
        return frame.Named("Frame").Holding(frame.frameImage, frame.blinkAnimationWrapper);
    }

    public void SetupFrame(string? frameID, long? level, bool useDefault)
    {
        CancelFrameAnimation();
        blinkAnimationWrapper.SetActive(false);
        frameImage.SetActive(true);
        var shownLevel = level ?? 0;

        if (Frames is not { } frames)
        {
            Log.Error("Frames config is null. Frames could not work properly");
            ClearFrame();
            return;
        }

        if (string.IsNullOrEmpty(frameID))
        {
            if (useDefault)
            {
                frameImage.Sprite = frames.GetDefaultFrameSprite(shownLevel);
                return;
            }
            // No frame is wanted: the catalogue's default is drawn, but on a hidden image.
            frameImage.SetActive(false);
        }
        else if (frameID == DefaultFrameID || frameID.Contains("lvl", StringComparison.Ordinal))
        {
            frameImage.Sprite = frames.GetDefaultFrameSprite(shownLevel);
            return;
        }

        if (frames.GetFrameByID(frameID) is not { FrameImages: [var first, ..] } frame)
        {
            Log.Error($"There is no frame with ID: {frameID} or it's images are empty");
            frameImage.Sprite = defaultFrameImage;
            return;
        }

        switch (frame.FrameType)
        {
            case PlayerFramesConfig.FrameType.Static:
                frameImage.Sprite = first;
                break;
            case PlayerFramesConfig.FrameType.Animated:
                frameImage.Sprite = first;
                cts = new CancellationTokenSource();
                AnimateFrame(frame.FrameImages, cts.Token).Forget();
                break;
            case PlayerFramesConfig.FrameType.LevelFrame:
                frameImage.Sprite = frames.GetFrameSpriteByLevel(frame, shownLevel);
                break;
            case PlayerFramesConfig.FrameType.Blink:
                frameImage.Sprite = first;
                blinkAnimationWrapper.SetFrameData(frame);
                break;
            default:
                frameImage.Sprite = defaultFrameImage;
                break;
        }
    }

    /// <summary>Tints the frame and its highlights with a role's colour; none gives them their own colours back.</summary>
    public void Tint(string? role)
    {
        frameImage.Tinted(role);
        blinkAnimationWrapper.Tint(role);
    }

    public void ClearFrame()
    {
        frameImage.Sprite = defaultFrameImage;
        CancelFrameAnimation();
        blinkAnimationWrapper.SetActive(false);
    }

    // A moving frame stays still once hidden, until it is set up again.
    protected override void OnDisable()
    {
        CancelFrameAnimation();
        blinkAnimationWrapper.SetActive(false);
    }

    private void CancelFrameAnimation() => cts?.Cancel();

    /// <summary>Twenty pictures a second, whatever the widget's other players run at.</summary>
    private async Task AnimateFrame(List<Sprite> images, CancellationToken token)
    {
        var index = 0;
        try
        {
            while (!token.IsCancellationRequested)
            {
                if (index >= images.Count)
                    index = 0;
                frameImage.Sprite = images[index++];
                await Wait.Milliseconds(FrameAnimationMilliseconds, token);
            }
        }
        catch (OperationCanceledException) { }
    }
}
