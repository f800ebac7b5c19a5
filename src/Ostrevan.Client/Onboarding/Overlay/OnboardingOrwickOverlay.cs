using System.Numerics;
using Ostrevan.Client.UI.Widgets.InvertedMasking;

namespace Ostrevan.Client.Onboarding.Overlay;

/// <summary>What the tutorial lays over the game; the script names the kind it shows.</summary>
public abstract class OnboardingOverlay : Component;

/// <summary>
/// The mascot speaking over a dark veil, with holes in the veil over what the player should look at or tap. It lives
/// for one step; pointers and holes live and die with it.
/// </summary>
public sealed partial class OnboardingOrwickOverlay : OnboardingOverlay
{
    /// <summary>The side of the speech panel that the mascot stands on.</summary>
    public enum Anchor
    {
        LeftTop,
        RightTop,
    }

    /// <summary>Where the speech panel sits, as anchors, pivot and offset in its parent.</summary>
    public sealed record PanelPosition(Vector2 AnchoredPosition, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot);

    private readonly float _orwickImageOffsetX = OrwickOffsetX;
    private readonly float _orwickImageOffsetY = OrwickOffsetY;
    private readonly float _upperTextOffsetX = TextOffsetX;
    private readonly OnboardingOrwickConfig _orwicks = GetConfig<OnboardingOrwickConfig>();

    private OnboardingOrwickOverlayData? _data;
    private CancellationToken _ct;
    private CancellationTokenSource? _captionTimer;
    private float _panelX;

    public event Action? OnTapToContinueButtonClick;

    private UiRect orwickRectTransform => orwickImage.Rect;

    public InvertedMaskController InvertedMaskController => invertedMaskController;
    public SceneObject PointerRoot => pointerRoot;
    public OnboardingOrwickOverlayData? Data => _data;

    /// <summary>Whether the speech stands on the screen's bottom, with the mascot over it.</summary>
    public bool SpeaksFromBelow => content.IsActive && content.Rect.Pivot.Y == 0;

    /// <summary>Whether the speech hangs from the screen's top, with the mascot at its upper corner.</summary>
    public bool SpeaksFromAbove => content.IsActive && content.Rect.Pivot.Y == 1;

    public void Setup(OnboardingOrwickOverlayData data, CancellationToken ct)
    {
        (_data, _ct) = (data, ct);
        if (data.ShowOrwick)
        {
            messageText.Text = data.TextString ?? "";
            ShowCaption(false);
            RevealCaptionAfter(data.TapToContinueDealy, data.ShowTapToContinue);
            orwickImage.Sprite = _orwicks.GetOrwickSprite(data.OrwickId);
        }
        content.SetActive(data.ShowOrwick);
        invertedMaskController.Object.SetActive(data.DisplayMask);
        if (data.ShowTapToContinue)
            LetThroughTapFilter();
        SetOrwickPosition(data.ImagePosition);
        SetPanelPosition(data.PanelPosition);
        SetOrwickPosition(data.ImagePosition);
    }

    public string GetMessageText() => messageText.Text;

    /// <summary>Whether the mascot or the speech panel lies over any part of the object.</summary>
    public bool Covers(SceneObject subject) =>
        content.IsActive
        && (
            content.Rect.WorldBounds.Overlaps(subject.Rect.WorldBounds)
            || orwickRectTransform.WorldBounds.Overlaps(subject.Rect.WorldBounds)
        );

    public void MovePanel(PanelPosition position)
    {
        SetPanelPosition(position);
        if (_data is not null)
            SetOrwickPosition(_data.ImagePosition);
    }

    public void SetMessageText(string text) => messageText.Text = text;

    protected override void OnEnable()
    {
        tapToContinueButton.Clicked += TapToContinue;
        WhenDeactivated(() => tapToContinueButton.Clicked -= TapToContinue);
    }

    protected override void OnDestroy() => _captionTimer?.Cancel();

    private void TapToContinue() => OnTapToContinueButtonClick?.Invoke();

    private void ShowCaption(bool shown)
    {
        tapToContinueText.Object.SetActive(shown);
        tapToContinueButton.Interactable = shown;
        tapToContinueButton.Object.SetActive(shown);
    }

    private void RevealCaptionAfter(float seconds, bool shown)
    {
        _captionTimer?.Cancel();
        if (!shown)
            return;

        _captionTimer = CancellationTokenSource.CreateLinkedTokenSource(_ct);
        Reveal(_captionTimer.Token).Forget();

        async Task Reveal(CancellationToken timer)
        {
            await Wait.Seconds(seconds, timer);
            if (this.IsAlive())
                ShowCaption(true);
        }
    }

    /// <summary>The step's own lists need not name the button: it always gets through the tap filter.</summary>
    private void LetThroughTapFilter() =>
        Service<IOnboardingService>().OnboardingInputModule?.PassTapToContinueButton(tapToContinueButton.Object);

    private void SetPanelPosition(PanelPosition position)
    {
        _panelX = position.AnchoredPosition.X;
        (content.Rect.AnchoredPosition, content.Rect.AnchorMax, content.Rect.AnchorMin, content.Rect.Pivot) = (
            position.AnchoredPosition,
            position.AnchorMax,
            position.AnchorMin,
            position.Pivot
        );
    }

    /// <summary>
    /// The mascot stands on the panel's upper corner, a little past its side, and the words keep clear of it. In a
    /// language read from the right the layout turns the words' margin round, and the mascot takes the other corner
    /// with it.
    /// </summary>
    private void SetOrwickPosition(Anchor side)
    {
        var (corner, x) =
            side == Anchor.RightTop
                ? (new Vector2(1, 1), _orwickImageOffsetX)
                : (new Vector2(0, 1), -_orwickImageOffsetX);
        var reading = ReadingDirection.Current;
        (corner, x) = (reading.Mirrored(corner), x * reading.Forward);
        (orwickRectTransform.AnchorMin, orwickRectTransform.AnchorMax, orwickRectTransform.Pivot) = (
            corner,
            corner,
            corner
        );
        orwickRectTransform.AnchoredPosition = new Vector2(x, _orwickImageOffsetY);
        messageText.Rect.Margin =
            side == Anchor.RightTop ? new Insets(0, 0, _upperTextOffsetX, 0) : new Insets(_upperTextOffsetX, 0, 0, 0);
        verticalLayoutGroup.Align = side == Anchor.RightTop ? Align.Start : Align.End;
        KeepOrwickOnScreen(onTheRight: corner.X == 1);
    }

    /// <summary>
    /// The mascot stands out past the panel's side, so on that side the panel keeps in from the screen's edge as far
    /// as the mascot stands out, and the mascot stays whole on the screen.
    /// </summary>
    private void KeepOrwickOnScreen(bool onTheRight)
    {
        var usual = PanelInset * Ui.Dp;
        var room = Math.Max(usual, _orwickImageOffsetX);
        var (left, right) = onTheRight ? (usual, room) : (room, usual);
        content.Rect.SizeDelta = content.Rect.SizeDelta with { X = -(left + right) };
        content.Rect.AnchoredPosition = content.Rect.AnchoredPosition with { X = _panelX + (left - right) / 2 };
    }
}
