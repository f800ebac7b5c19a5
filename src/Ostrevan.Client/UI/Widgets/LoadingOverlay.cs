/*
 * Covers the screen with a touchable veil, a spinner and a message; the tree starts fully
 * transparent and appears only once Show fades its group in, and Destroy removes it.
 */
namespace Ostrevan.Client.UI.Widgets;

/// <summary>Blocks the whole screen while a purchase is processed.</summary>
public sealed class LoadingOverlay : Component
{
    private const int SortOrder = 250;

    public static readonly Template<LoadingOverlay> Template = new(
        "LoadingOverlay",
        overlay =>
            Ui.Column(Ui.Spinner(Role.OnDark, 44), overlay._message)
                .Gap(Ui.Margin)
                .Justify(Align.Center)
                .On(Role.Veil)
                .Touchable()
                .With(overlay._group)
                .Set(root => DpCanvasScaler.CanvasOn(root).SortOrder = SortOrder)
    );

    private readonly CanvasGroup _group = new() { Alpha = 0 };
    private readonly Label _message = Ui.Label(TextStyle.Title).Centered().Colored(Role.OnDark);

    /// <summary>
    /// With a null message the label keeps the text it already has, so a repeated call need not
    /// pass it again.
    /// </summary>
    public void Show(string? message)
    {
        this.KillTweens();
        _group.FadeTo(1, 0.3f);
        _message.Text = message ?? _message.Text;
    }

    public void Destroy() => Object.Destroy();
}
