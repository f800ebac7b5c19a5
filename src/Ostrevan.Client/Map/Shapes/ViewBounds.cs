namespace Ostrevan.Client.Map.Shapes;

/// <summary>The edges of what a map shows, in degrees.</summary>
public sealed record ViewBounds(double West, double South, double East, double North);
