namespace Ostrevan.Engine.Layout;

/// <summary>Content with a size of its own. Width is settled first; height may depend on it.</summary>
public interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
