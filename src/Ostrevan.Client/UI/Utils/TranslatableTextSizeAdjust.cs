/*
 * Fits a rectangle to a label that may sit on another object. OnAttach subscribes to the label's
 * text updates and looks up both parts; Adjust then measures each new text and sets the size.
 * Nothing is resized until the first update arrives.
 */
using Ostrevan.Client.UI.LocaleSystem;

namespace Ostrevan.Client.UI.Utils;

/// <summary>
/// Sizes its own rectangle to each text of a translated label, with room added around it, never beyond the screen or
/// the parent given.
/// </summary>
public sealed class TranslatableTextSizeAdjust(TranslatableTMProUGUI translatable) : Component
{
    public TranslatableTMProUGUI translatable { get; } = translatable;
    public UiRect? parentRectTransform { get; init; }
    public float additionalWidth { get; init; }
    public float additionalHeight { get; init; }

    private Label _text = null!;
    private UiRect _rectTransform = null!;

    protected override void OnAttach()
    {
        translatable.OnTextUpdatedEvent += Adjust;
        // The label may outlive this component and would otherwise go on calling Adjust.
        WhenDestroyed(() => translatable.OnTextUpdatedEvent -= Adjust);
        _text = translatable.RequireComponent<Label>();
        _rectTransform = Rect;
    }

    private void Adjust(string text)
    {
        var preferredWidth = _text.PreferredWidth(text);
        var screen = Stage.Current.ScreenSize;
        // The extra room counts towards the limit: 300 + 40 on a screen 320 wide gives 320, and a
        // parent 280 wide brings it down to 280.
        var width = Math.Min(preferredWidth + additionalWidth, screen.X);
        var height = Math.Min(_text.PreferredHeight(text, preferredWidth) + additionalHeight, screen.Y);
        if (parentRectTransform is { } parent)
        {
            width = Math.Min(width, parent.Width);
            height = Math.Min(height, parent.Height);
        }
        _rectTransform.Width = width;
        _rectTransform.Height = height;
    }
}
