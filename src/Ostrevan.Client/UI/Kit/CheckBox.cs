/*
 * Draws a toggle as a single glyph, square or round. Create fixes the pair of glyphs for on and
 * off, and ShowState picks from it and colours the mark.
 */
namespace Ostrevan.Client.UI.Kit;

/// <summary>A tick box, or when round one choice among several.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Image _mark = Ui.Icon(Glyph.CheckboxBlankOutline).Pin(Anchor.Center);
    private readonly (Glyph On, Glyph Off) _glyphs;

    private CheckBox((Glyph, Glyph) glyphs) => _glyphs = glyphs;

    internal static CheckBox Create(bool isRound)
    {
        var box = new CheckBox(
            isRound ? (Glyph.RadioboxMarked, Glyph.RadioboxBlank) : (Glyph.CheckboxMarked, Glyph.CheckboxBlankOutline)
        );
        return Ui.Area(box._mark).Named("CheckBox").Size(Ui.TouchSize).Add(box);
    }

    protected override void ShowState()
    {
        _mark.Sprite = Sprite.Glyph(IsOn ? _glyphs.On : _glyphs.Off);
        // A disabled box keeps the colour role of its state and only fades to 0.4.
        _mark.Colored(IsOn ? Role.Brand : Role.SecondaryText, Interactable ? 1 : 0.4f);
    }
}
