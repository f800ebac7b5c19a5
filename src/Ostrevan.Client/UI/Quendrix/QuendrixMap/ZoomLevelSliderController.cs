/*
 * Keeps a five-step slider and the map's zoom in agreement, in both directions. A zoom passed to
 * ChangeZoomLevelByZoomValue is matched against the configured thresholds and moves the slider,
 * while input on the slider goes through HandleOnChangeSliderValue, which raises
 * OnChangeZoomBySlider with the zoom to jump to. Both paths meet in SetZoomLevel, which keeps the
 * current level, the slider and the handle's picture in step. SetZoomLevelsFromConfig has to run
 * before a zoom can be turned into a level.
 */
namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>The jump zoom of a level of the slider.</summary>
public readonly record struct ZoomLevelWithValueToZoom(ZoomLevel ZoomLevel, float ZoomValue);

/// <summary>Shows which of the five levels the map is at, and lets the player jump to another.</summary>
public sealed class ZoomLevelSliderController : Component
{
    /// <summary>How far the lowest and highest steps stand from the ends of the column, in dp.</summary>
    private const float StepInset = 18;

    private Slider ZoomLevelSlider = null!;
    /// <summary>
    /// Indexed by slider step, as ZoomLevelSprites is, with index 0 at the bottom of the track.
    /// Create fills it and Start gives the pictures their sprites.
    /// </summary>
    private Image[] ZoomLevelImages = [];
    private Image HandleImageIcon = null!;
    private readonly Sprite?[] ZoomLevelSprites =
    [
        .. Enumerable.Range(0, 5).Select(level => Sprite.Load($"lands/level_{level}")),
    ];

    /// <summary>
    /// Passes the old level, then the new one, and is raised while CurrentZoomLevel still holds the
    /// old. The empty handler lets it be called without a null check.
    /// </summary>
    public event Action<ZoomLevel, ZoomLevel> OnZoomLevelChanged = (_, _) => { };
    /// <summary>
    /// Carries the zoom to jump to. Only HandleOnChangeSliderValue raises it, so a level change
    /// that began with the map's own zoom does not send a zoom back.
    /// </summary>
    public event Action<float> OnChangeZoomBySlider = _ => { };

    /// <summary>
    /// Empty until SetZoomLevelsFromConfig runs. The order matters, as GetZoomLevelByZoomValue
    /// takes the first match.
    /// </summary>
    public ZoomLevelTresholdValue[] ZoomLevelsTresholdValues { get; private set; } = [];
    public ZoomLevel CurrentZoomLevel { get; private set; } = ZoomLevel.BuyLand;

    /// <summary>Where the slider takes the map for each level.</summary>
    private readonly List<ZoomLevelWithValueToZoom> zoomLevelWithValueToZoom =
    [
        new(ZoomLevel.BuyLand, 16.5f),
        new(ZoomLevel.LandsOwner, 14),
        new(ZoomLevel.Mayor, 10),
        new(ZoomLevel.Governor, 7.5f),
        new(ZoomLevel.President, 4.6f),
    ];

    /// <summary>
    /// The controller is made first because the click handlers capture it and the As calls fill its
    /// fields while the tree is built. The track is 216 - 2 × 18 = 180 dp long and each picture is
    /// anchored at level / 4 of it, so the steps stand 45 dp apart and level 3 sits at 0.75 of the
    /// height.
    /// </summary>
    public static ZoomLevelSliderController Create()
    {
        var controller = new ZoomLevelSliderController();
        var images = Enumerable
            .Range(0, 5)
            .Select(level =>
                Ui.Picture(20)
                    .Named($"ZoomLevel{level}")
                    .Set(image => image.Tappable().OnClick(() => controller.SelectLevel(level)))
            )
            .ToArray();
        controller.ZoomLevelImages = images;
        // One slim column by the map's edge: the levels' pictures mark the track's steps, and the handle, showing the
        // current level's, stands on its own step.
        return Ui.Lines(
                new Slider
                {
                    WholeNumbers = true,
                    IsVertical = true,
                    Max = 4,
                }
                    .Named("ZoomLevelSlider")
                    .Size(Ui.TouchSize, 216)
                    .As(out controller.ZoomLevelSlider)
                    .Holding(
                        Ui.Box(Role.Divider, 3)
                            .Named("Track")
                            .Width(6)
                            .Anchored(new(0.5f, 0), new(0.5f, 1), Anchor.Center)
                            .Set(track => track.Rect.OffsetMin = new(0, StepInset * Ui.Dp))
                            .Set(track => track.Rect.OffsetMax = new(0, -StepInset * Ui.Dp))
                            .Holding([
                                .. images.Select(
                                    (image, level) =>
                                        image.Anchored(new(0.5f, level / 4f), new(0.5f, level / 4f), Anchor.Center)
                                ),
                                Ui.Box(Role.Brand, 16)
                                    .Named("Handle")
                                    .Size(32)
                                    .Pin(Anchor.Center)
                                    .Set(handle => handle.Shadow = Ui.ShadowDepth)
                                    .Holding(
                                        Ui.Picture(20)
                                            .Pin(Anchor.Center)
                                            .Named("HandleIcon")
                                            .As(out controller.HandleImageIcon)
                                    )
                                    .Set(handle => controller.ZoomLevelSlider.Handle = handle.Rect),
                            ])
                    )
                    .Set(slider => slider.ValueChanged += _ => controller.HandleOnChangeSliderValue())
                    // A tap on the current level's step still takes the map back to that level's zoom.
                    .Set(slider => slider.Reselected += _ => controller.HandleOnChangeSliderValue())
            )
            .Pad(2)
            .On(Role.Card, 24, 0.92f)
            .Named("ZoomLevelSliderController")
            .Add(controller);
    }

    public void SetZoomLevelsFromConfig(QuendrixConfig config) =>
        ZoomLevelsTresholdValues = [
            config.ZoomLevel0,
            config.ZoomLevel1,
            config.ZoomLevel2,
            config.ZoomLevel3,
            config.ZoomLevel4,
        ];

    /// <summary>The first of the first four thresholds that the zoom does not pass, else the fifth.</summary>
    public ZoomLevel GetZoomLevelByZoomValue(float zoom)
    {
        // Without a full set of thresholds the answer is Null, which SetZoomLevel ignores, so the
        // current level stays as it is.
        if (ZoomLevelsTresholdValues is not { Length: 5 } thresholds)
            return ZoomLevel.Null;

        // The first four values need to rise, since one that is not above an earlier value can
        // never be the first match. With thresholds of 5, 8, 11, 15 and 20, say, a zoom of 8 gives
        // the second level, 9 the third, and 16 and 25 both the fifth, whose own value is not
        // compared.
        return thresholds.Take(4).FirstOrDefault(threshold => threshold.ZoomValue >= zoom)?.ZoomLevel
            ?? thresholds[4].ZoomLevel;
    }

    /// <summary>
    /// A Null level, or one without a threshold, gets the first threshold's value, and 0 if there
    /// are no thresholds at all.
    /// </summary>
    public float GetZoomLevelValue(ZoomLevel level)
    {
        if (level == ZoomLevel.Null)
        {
            Log.Error("Cannot get zoom level value for null");
            return ZoomLevelsTresholdValues.FirstOrDefault()?.ZoomValue ?? 0;
        }

        if (Array.Find(ZoomLevelsTresholdValues, threshold => threshold.ZoomLevel == level) is { } found)
            return found.ZoomValue;
        if (ZoomLevelsTresholdValues.Length == 0)
        {
            Log.Error("Zoom levels array is null or empty. Cannot get zoom level");
            return 0;
        }
        return ZoomLevelsTresholdValues[0].ZoomValue;
    }

    public void ChangeZoomLevelByZoomValue(float zoom)
    {
        if (GetZoomLevelByZoomValue(zoom) is var level && level != CurrentZoomLevel)
            SetZoomLevel(level);
    }

    /// <summary>
    /// Find returns a default entry when nothing matches, and the comparison with default detects
    /// that. It works because each listed zoom is above 0: an entry for the level numbered 0 with a
    /// zoom of 0 would pass for a missing one.
    /// </summary>
    public float GetValueToZoom(ZoomLevel level) =>
        zoomLevelWithValueToZoom.Find(entry => entry.ZoomLevel == level) is var entry && entry != default
            ? entry.ZoomValue
            : GetZoomLevelValue(level);

    /// <summary>
    /// Reads the level from the slider, so its value must be set beforehand. A value of 2 gives
    /// Mayor and sends the map to zoom 10.
    /// </summary>
    public void HandleOnChangeSliderValue()
    {
        var level = Math.Truncate(ZoomLevelSlider.Value) switch
        {
            0 => ZoomLevel.BuyLand,
            1 => ZoomLevel.LandsOwner,
            2 => ZoomLevel.Mayor,
            3 => ZoomLevel.Governor,
            _ => ZoomLevel.President,
        };
        SetZoomLevel(level);
        // Raised even if the level did not change, which is how a tap on the current step brings
        // the map back. It follows SetZoomLevel so that listeners find CurrentZoomLevel already
        // updated.
        OnChangeZoomBySlider(GetValueToZoom(level));
    }

    /// <summary>A tap on a level's picture jumps to that level, as a tap on its step of the track does.</summary>
    private void SelectLevel(int level)
    {
        ZoomLevelSlider.SetSilently(level);
        HandleOnChangeSliderValue();
    }

    protected override void Start()
    {
        // The slider climbs from the closest level at the bottom to the widest at the top.
        ZoomLevelSlider.SetSilently((int)CurrentZoomLevel);
        HandleImageIcon.Sprite = ZoomLevelSprites[(int)CurrentZoomLevel];
        // Max is the highest step and not the count, so a Max of 4 needs five pictures and five
        // sprites.
        if (ZoomLevelSlider.Max + 1 > ZoomLevelImages.Length || ZoomLevelSlider.Max + 1 > ZoomLevelSprites.Length)
        {
            Log.Error($"There should be zoom image and sprite for each of {ZoomLevelSlider.Max} zoom levels");
            return;
        }

        for (var level = 0; level < ZoomLevelImages.Length; level++)
            ZoomLevelImages[level].Sprite = ZoomLevelSprites[level];
    }

    private void SetZoomLevel(ZoomLevel level)
    {
        if (level == ZoomLevel.Null || level == CurrentZoomLevel)
            return;

        // The level's number serves as both slider step and sprite index, so the numbers of
        // ZoomLevel must match the steps from 0 to Max.
        if (level < 0 || (int)level > ZoomLevelSlider.Max)
        {
            Log.Error($"Cannot set zoom level {level} - {(int)level} which is out of slider range");
            return;
        }

        OnZoomLevelChanged(CurrentZoomLevel, level);
        CurrentZoomLevel = level;
        // The slider already stands on the step when the change came from the slider itself; it
        // has to be moved when the change came from the map's zoom.
        if ((int)ZoomLevelSlider.Value != (int)level)
            ZoomLevelSlider.SetSilently((int)level);
        HandleImageIcon.Sprite = ZoomLevelSprites[(int)level];
    }
}
