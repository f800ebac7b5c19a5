namespace Ostrevan.Client.Map.Shapes;

/// <summary>The edges of what a map shows, in degrees. Made empty, and filled by whoever measures.</summary>
public sealed class ViewBounds
{
    public double West;
    public double South;
    public double East;
    public double North;
}
