using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Labels;

/// <summary>
/// The "new" tag, whose word rests, then quickly rolls up and is replaced by its twin. The rest is long and the roll
/// short, so that the word is nearly always seen whole.
/// </summary>
public sealed class LabelNewAnimation : Component
{
    private const float AnimationDuration = 0.3f;
    private const float WaitDuration = 2.5f;
    private const float Height = 18;
    private const float Travel = Height * Ui.Dp;

    private readonly SceneObject _faces = Ui.Area(
        Face(),
        Face().Set(face => face.Rect.Shift = new Vector2(0, -Travel))
    );

    public static LabelNewAnimation Create()
    {
        var tag = new LabelNewAnimation();
        return Ui.Box(Role.Coins, 9)
            .Named("LabelNew")
            .Size(38, Height)
            .With(new Clip())
            .Holding(tag._faces)
            .Object.Add(tag);
    }

    public void StartAnimation()
    {
        StopAnimation();
        new Sequence(Object)
            .AppendInterval(WaitDuration)
            .Append(_faces.ShiftTo(new Vector2(0, Travel), AnimationDuration).SetEase(Ease.Linear))
            .SetLoops(Tween.Endless);
    }

    public void StopAnimation()
    {
        this.KillTweens();
        _faces.Rect.Shift = Vector2.Zero;
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    private static Label Face() => Ui.Text("label.new", TextStyle.Chip).Centered().Colored(Role.OnGold);
}
