namespace Ostrevan.Client.UI.Screens.LevelUp;

/// <summary>Three stars that rise from behind the avatar.</summary>
public sealed class StarsAnimationController : Component
{
    private const float RiseSeconds = 1;

    private readonly Star[] _stars =
    [
        new(Size: 64, X: 0, Y: 112, Delay: 0),
        new(46, -66, 88, 0.2f),
        new(46, 66, 88, 0.2f),
    ];

    public static StarsAnimationController Create()
    {
        var stars = new StarsAnimationController();
        return Ui.Area([.. stars._stars.Select(star => star.Picture)]).Size(0).Add(stars);
    }

    public void StartAnimation()
    {
        Reset();
        foreach (var star in _stars)
            star.Picture.MoveYTo(star.Y * Ui.Dp, RiseSeconds).SetEase(Ease.OutSine).SetDelay(star.Delay);
    }

    public void StopAnimation() => Array.ForEach(_stars, star => star.Picture.KillTweens());

    public void Reset()
    {
        StopAnimation();
        foreach (var star in _stars)
            star.Picture.Rect.AnchoredPosition = new(star.X * Ui.Dp, 0);
    }

    protected override void OnDisable() => StopAnimation();

    private sealed record Star(float Size, float X, float Y, float Delay)
    {
        public Image Picture { get; } = Ui.Art("common/star", Size).Pin(Anchor.Center, X);
    }
}
