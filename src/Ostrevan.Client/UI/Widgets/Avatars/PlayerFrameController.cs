namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>Draws a frame of any of the four kinds in its rectangle.</summary>
public sealed class PlayerFrameController : Component
{
    private const string DefaultFrameID = "default-frame";
    private const int FramesPerSecond = 20;

    private readonly FrameAnimationController frameImage = FrameAnimationController.Create(FramesPerSecond);
    private readonly FrameBlinkController blinkAnimationWrapper = new FrameBlinkController().Hidden();

    private static PlayerFramesConfigBridge? Frames => GameSession.Configuration.GetConfig<PlayerFramesConfigBridge>();

    public static PlayerFrameController Create()
    {
        var frame = new PlayerFrameController();
        return frame.Named("Frame").Holding(frame.frameImage, frame.blinkAnimationWrapper);
    }

    public void SetupFrame(string? frameID, long? level, bool useDefault)
    {
        ClearFrame();
        frameImage.SetActive(useDefault || !string.IsNullOrEmpty(frameID));
        if (Frames is not { } frames)
            Log.Error("Frames config is null. Frames could not work properly");
        else if (frameID is null or "" or DefaultFrameID || frameID.Contains("lvl"))
            frameImage.SetFrames(frames.GetDefaultFrameSprite(level ?? 0));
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
        frameImage.SetFrames(Frames?.GetDefaultFrameSprite(0));
        blinkAnimationWrapper.SetActive(false);
    }

    private void Show(PlayerFramesConfig.SingleFrameConfig frame, Sprite? still)
    {
        frameImage.SetFrames(still);
        if (frame.FrameType == PlayerFramesConfig.FrameType.Blink)
            blinkAnimationWrapper.SetFrameData(frame);
        else if (frame.FrameType == PlayerFramesConfig.FrameType.Animated)
            frameImage.Play(frame.FrameImages);
    }
}
