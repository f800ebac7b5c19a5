namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>Chance that is tied to a place, so that every tile invents the same landscape.</summary>
internal static class Chance
{
    /// <summary>From 0 up to 1. Each <paramref name="question"/> about a cell has an answer of its own.</summary>
    public static double At(int x, int y, int question)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)question * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits ^ bits >> 15) / (uint.MaxValue + 1.0);
    }

    /// <summary>From -1 to 1, changing smoothly over a distance of about 1.</summary>
    public static double Smooth(double x, double y, int question)
    {
        var (column, row) = ((int)Math.Floor(x), (int)Math.Floor(y));
        var (across, down) = (Eased(x - column), Eased(y - row));
        return 2 * double.Lerp(Along(row), Along(row + 1), down) - 1;

        double Along(int line) => double.Lerp(At(column, line, question), At(column + 1, line, question), across);
    }

    /// <summary>A smooth sideways push of up to 1 in each direction.</summary>
    public static MapPoint Drift(MapPoint point, int question) =>
        new(Smooth(point.X, point.Y, question), Smooth(point.X + 0.37, point.Y + 0.61, question + 1));

    /// <summary>A point somewhere in the middle of a cell, in cells.</summary>
    public static MapPoint Inside(int x, int y, int question) =>
        new(x + 0.15 + 0.7 * At(x, y, question), y + 0.15 + 0.7 * At(x, y, question + 1));

    private static double Eased(double part) => part * part * (3 - 2 * part);
}
