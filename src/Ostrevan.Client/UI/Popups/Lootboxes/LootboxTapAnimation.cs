/*
 * Runs a lootbox picture from its fall, through the taps, to its opening frames. Create ties the
 * picture to a button laid over it, and Setup resets the state, loads the images and either drops
 * the picture or puts it in place. Taps go to HandleTapLootbox, which steps through the stages and
 * then starts PlayFramesAnimation, while PlayDestroyAnimation goes there directly. Either way
 * AnnounceBurst raises the event, and its flag holds until the next Reset.
 */
using System.Numerics;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>
/// The lootbox on the claim popup. It falls in, each tap shows its next stage, and the last one plays its opening
/// frames. <see cref="OnLootboxDestroyed"/> comes once a lootbox, when it has burst far enough for the cards.
/// </summary>
public sealed class LootboxTapAnimation : Component
{
    private const float FALLING_DURATION = 1.2f;

    private Image lootboxImage = null!;
    private UiRect loootboxRT = null!;
    private Button lootboxButton = null!;

    private Sprite[] _lootboxStages = [];
    private Sprite[] _finalAnimation = [];
    /// <summary>
    /// The index of the next stage to show, which starts at 1 because Setup already shows stage 0.
    /// Once it exceeds _tapsToOpenLootbox, taps are ignored.
    /// </summary>
    private int _tapCount;
    private int _tapsToOpenLootbox;
    /// <summary>
    /// The frame to show next. It outlives a run, so that one cut short can be continued.
    /// </summary>
    private int _currentActiveFrame;
    private Vector2 _targetPosition;
    private float _screenHeight;
    private Tween? _sequence;

    public event Action? OnLootboxDestroyed;

    /// <summary>Frames a second of the opening.</summary>
    public int animationFPS { get; set; } = 30;

    /// <summary>While the opening frames run.</summary>
    public bool IsAnimationActive { get; private set; }

    /// <summary>Once the burst has been announced for this lootbox.</summary>
    public bool LootboxDestroyed { get; private set; }

    /// <summary>Puts the behaviour on a lootbox picture, with the stages and frames it shows before its first set-up.</summary>
    public static LootboxTapAnimation Create(Image lootbox, Sprite[]? stages = null, Sprite[]? frames = null)
    {
        var animation = new LootboxTapAnimation
        {
            lootboxImage = lootbox,
            loootboxRT = lootbox.Rect,
            _lootboxStages = stages ?? [],
            _finalAnimation = frames ?? [],
        };
        // The button fills the picture, so a tap anywhere on it counts, and it can be switched off
        // while the picture stays visible.
        lootbox.Holding(
            Ui.Area()
                .Named("LootboxButton")
                .Fill()
                .Object.Add<Button>()
                .OnClick(animation.HandleTapLootbox)
                .As(out animation.lootboxButton)
        );
        return animation;
    }

    public void Setup(
        Sprite[]? stages,
        Sprite[]? finalAnimation,
        bool startWithFallDownAnimation,
        bool shouldFallDownBounce
    )
    {
        // Runs before the images are checked, so a set-up without stages leaves the picture hidden
        // and the taps off.
        Reset();
        if (stages is not { Length: > 0 })
        {
            Log.Error("Cannot setup lootbox taps animation because there are no images");
            return;
        }

        _tapsToOpenLootbox = stages.Length;
        _lootboxStages = stages;
        _finalAnimation = finalAnimation ?? [];
        lootboxImage.SetActive(true);
        if (startWithFallDownAnimation)
            FallDown(shouldFallDownBounce);
        else
        {
            loootboxRT.AnchoredPosition = _targetPosition;
            SetTapArea(true);
        }
        lootboxImage.Sprite = stages[0];
    }

    public void Reset()
    {
        _tapCount = 1;
        IsAnimationActive = false;
        LootboxDestroyed = false;
        lootboxImage.SetActive(false);
        SetTapArea(false);
    }

    /// <summary>Opens the lootbox at once, unless it has burst or is opening.</summary>
    public void PlayDestroyAnimation()
    {
        // Both flags are needed: the burst is announced before the last frames are shown, and the
        // opening runs for a while before the burst.
        if (!LootboxDestroyed && !IsAnimationActive)
            PlayFramesAnimation(_finalAnimation).Forget();
    }

    public void TestSetup() => Setup(_lootboxStages, _finalAnimation, true, true);

    public void HandleTapLootbox()
    {
        if (_tapCount > _tapsToOpenLootbox)
            return;

        // With 3 stages, the first two taps show stages 1 and 2 and raise the count to 3. The
        // third tap starts the opening and makes it 4, so a fourth does nothing.
        if (_tapCount < _lootboxStages.Length)
            lootboxImage.Sprite = _lootboxStages[_tapCount++];
        else if (_finalAnimation.Length > 0)
        {
            PlayFramesAnimation(_finalAnimation).Forget();
            _tapCount++;
        }
        else
        {
            // Without opening frames the last tap announces the burst at once. Raising the count
            // first closes the lootbox to further taps.
            _tapCount++;
            AnnounceBurst();
        }
    }

    protected override void Awake()
    {
        // The resting place has to be read before a fall moves the picture. Until this has run,
        // the target and the screen height are both zero.
        _targetPosition = loootboxRT.AnchoredPosition;
        _screenHeight = Stage.Current.ScreenSize.Y;
    }

    protected override void OnDestroy()
    {
        _sequence?.Kill();
        IsAnimationActive = false;
    }

    private void FallDown(bool shouldBounce)
    {
        // Taps stay off until the fall completes. An earlier fall is killed so that two tweens do
        // not move the same picture.
        SetTapArea(false);
        _sequence?.Kill();
        // Starts a whole screen plus the picture's own height away: 2220 for a picture of 300 on a
        // screen of 1920.
        loootboxRT.AnchoredPosition = new(0, loootboxRT.Height + _screenHeight);
        _sequence = lootboxImage
            .MoveTo(_targetPosition, FALLING_DURATION)
            .SetEase(shouldBounce ? Ease.OutBounce : Ease.InQuad)
            .OnComplete(() => SetTapArea(true));
    }

    private async Task PlayFramesAnimation(Sprite[] frames)
    {
        if (IsAnimationActive)
            return;

        IsAnimationActive = true;
        // Continues where a run was cut short, for example at frame 12 of 30. After a full run the
        // stored number equals the length, so the next one begins at 0.
        var index = _currentActiveFrame < frames.Length ? _currentActiveFrame : 0;
        // Whole milliseconds: 30 frames a second give 33. A result of 0 means no waiting, and the
        // loop then goes through the frames in one go.
        var pause = animationFPS > 0 ? 1000 / animationFPS : 0;
        while (IsAnimationActive)
        {
            // With one frame or none there is nothing to play, so the picture is hidden and the
            // burst announced straight away.
            if (frames.Length <= 1)
            {
                if (frames.Length == 1)
                    lootboxImage.Sprite = frames[0];
                IsAnimationActive = false;
                HideLootbox();
                AnnounceBurst();
                return;
            }

            // Two thirds of the way through: for 30 frames the limit is 20, so the burst comes at
            // index 21, before that frame is shown. The limit is below the length, so the burst
            // also comes before the end is handled.
            if (index > frames.Length / 1.5 && !LootboxDestroyed)
                AnnounceBurst();
            if (index >= frames.Length)
            {
                HideLootbox();
                return;
            }

            lootboxImage.Sprite = frames[index++];
            _currentActiveFrame = index;
            if (pause > 0)
                await Wait.Milliseconds(pause);
        }
    }

    private void AnnounceBurst()
    {
        if (LootboxDestroyed)
            return;

        LootboxDestroyed = true;
        OnLootboxDestroyed?.Invoke();
    }

    private void HideLootbox()
    {
        lootboxImage.SetActive(false);
        SetTapArea(false);
    }

    private void SetTapArea(bool isShown)
    {
        lootboxButton.SetActive(isShown);
        lootboxButton.Interactable = isShown;
    }
}
