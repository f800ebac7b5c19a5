namespace Ostrevan.Engine.UI;

/// <summary>Confines the drawing and the touch area of an object's children to its rectangle.</summary>
public sealed class Clip : Visual
{
    public Corners Radius
    {
        get;
        set => Repaint(ref field, value);
    }
}
