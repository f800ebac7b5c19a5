using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>
/// The "new" tag, whose word rolls up and is replaced by its twin, then rests. The rest is long and the roll short, so
/// that the word is nearly always seen whole.
/// </summary>
public sealed class LabelNewAnimation : Component
{
    private const float Height = 18;

    /// <summary>Where a face waits below the tag, and where it leaves to above it.</summary>
    private const float Below = -33 * Ui.Dp;
    private const float Above = 50 * Ui.Dp;

    private readonly Label labelText = Face();
    private readonly Label labelText2 = Face();
    private readonly float animationDuration = 0.3f;
    private readonly float waitDuration = 2.5f;
    private Tween? _animationSequence;

    public static LabelNewAnimation Create()
    {
        var tag = new LabelNewAnimation();
        tag.labelText2.Rect.Shift = new Vector2(0, Below);
        // The clip keeps the rounded ends of the tag, so that a shine crossing it shows nothing past them.
        return Ui.Box(Role.Coins, Height / 2)
            .Named("LabelNew")
            .Size(38, Height)
            .With(new Clip { Radius = Height / 2 * Ui.Dp })
            .Holding(tag.labelText, tag.labelText2)
            .Object.Add(tag);
    }

    public void StartAnimation()
    {
        _animationSequence?.Kill();
        _animationSequence = new Sequence(Object)
            .Append(MoveTo(labelText, Above))
            .Join(MoveTo(labelText2, 0))
            .AppendCallback(() => Place(labelText, Below))
            .AppendInterval(waitDuration)
            .Append(MoveTo(labelText, 0))
            .Join(MoveTo(labelText2, Above))
            .AppendCallback(() => Place(labelText2, Below))
            .AppendInterval(waitDuration)
            .SetLoops(Tween.Endless);
    }

    public void StopAnimation()
    {
        Place(labelText, 0);
        Place(labelText2, Below);
        _animationSequence?.Kill();
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    private Tween MoveTo(Label face, float height) =>
        face.ShiftTo(new Vector2(face.Rect.Shift.X, height), animationDuration).SetEase(Ease.Linear);

    private static void Place(Label face, float height) => face.Rect.Shift = new Vector2(face.Rect.Shift.X, height);

    private static Label Face() => Ui.Text("label.new", TextStyle.Chip).Centered().Colored(Role.OnGold);
}
