namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>Draws a frame of any of the four kinds in its rectangle.</summary>
public sealed class PlayerFrameController : Component
{
    private const string DefaultFrameID = "default-frame";
    private const int FramesPerSecond = 20;

    private readonly FrameAnimationController _frameImage = FrameAnimationController.Create(FramesPerSecond);
    private readonly FrameBlinkController _blink = new FrameBlinkController().Hidden();

    private static PlayerFramesConfigBridge? Frames => GameSession.Configuration.GetConfig<PlayerFramesConfigBridge>();

    public static PlayerFrameController Create()
    {
        var frame = new PlayerFrameController();
        return frame.Named("Frame").Holding(frame._frameImage, frame._blink);
    }

    public void SetupFrame(string? frameID, long? level, bool useDefault)
    {
        ClearFrame();
        _frameImage.SetActive(useDefault || !string.IsNullOrEmpty(frameID));
        if (Frames is not { } frames)
            Log.Error("Frames config is null. Frames could not work properly");
        else if (frameID is null or "" or DefaultFrameID || frameID.Contains("lvl"))
            _frameImage.SetFrames(frames.GetDefaultFrameSprite(level ?? 0));
        else if (frames.GetFrameByID(frameID) is { FrameImages.Count: > 0 } frame)
            Show(
                frame,
                frame.FrameType == PlayerFramesConfig.FrameType.LevelFrame
                    ? frames.GetFrameSpriteByLevel(frame, level ?? 0)
                    : frame.FrameImages[0]
            );
        else
            Log.Error($"There is no frame with ID: {frameID} or it's images are empty");
    }

    public void ClearFrame()
    {
        _frameImage.SetFrames(Frames?.GetDefaultFrameSprite(0));
        _blink.SetActive(false);
    }

    private void Show(PlayerFramesConfig.SingleFrameConfig frame, Sprite? still)
    {
        _frameImage.SetFrames(still);
        if (frame.FrameType == PlayerFramesConfig.FrameType.Blink)
            _blink.SetFrameData(frame);
        else if (frame.FrameType == PlayerFramesConfig.FrameType.Animated)
            _frameImage.Play(frame.FrameImages);
    }
}
