using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Shapes;

namespace Ostrevan.Client.Tests.Map;

public sealed class ShapeTests
{
    [Theory]
    [InlineData(1, 0, 0, 1, 0, 1, 1, 0, 1)]
    [InlineData(3, 0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0)]
    [InlineData(0, 0, 0, 1, 1, 2, 2)]
    public void Clockwise_triangles_cover_a_polygon_exactly(float area, params int[] coordinates)
    {
        var points = coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray();

        var triangles = new Triangulator(points).Triangulate().Select(index => points[index]).Chunk(3).ToList();

        Assert.All(triangles, triangle => Assert.True(TriangulationDelunay.IsClockwise(triangle)));
        Assert.Equal(area, triangles.Sum(triangle => -new Triangulator(triangle).Area()));
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(-1550, "-1.6K")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(12_345_678_901, "12.35B")]
    public void Money_on_the_map_is_short(long amount, string text) => Assert.Equal(text, StringFormat.ToKMBTQ(amount));
}
