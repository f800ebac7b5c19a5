using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.World;

/// <summary>Something that cameras draw. Higher things cover lower ones, and at one height later ones earlier ones.</summary>
public abstract class WorldGraphic : Visual
{
    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in the target's own pixels, y down.</summary>
    protected internal abstract void Draw(DrawContext context, in Projection view, in Placement place);

    protected override void OnEnable() => Stage.Current.NeedsRedraw = true;

    protected override void OnDisable() => Stage.Current.NeedsRedraw = true;
}
