/*
 * Checks the map by drawing it and reading pixels back, and checks how its tiles are fetched and
 * kept. ShowMap adds the main camera and a map at a given centre and zoom, and has to run before
 * PixelAt or Lettering, which project world points through that camera. The colours of
 * MapStyle.Light tell water and lettering from the rest. The fetching test needs no scene and puts
 * TileHost in place of the network.
 */
using System.Net;
using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using Ostrevan.Testing;
using SkiaSharp;

namespace Ostrevan.Engine.Tests.Maps;

public sealed class TileMapTests
{
    [Fact]
    public void A_mesh_hung_under_the_map_keeps_to_its_ground_through_a_zoom()
    {
        using var run = new TestRun();
        var map = ShowMap(new(30, -40), 16);
        GeoPoint[] corners = [new(30.001, -40), new(30.002, -40), new(30.001, -39.999)];
        var mesh = Scene.Current.Add(new WorldMesh { Color = new Color(1, 0, 0) });
        // These vertices are world positions at zoom 16, so the mesh is hung under the map before
        // the zoom changes and has to follow it from there.
        mesh.SetTriangles(Array.ConvertAll(corners, map.GeoToWorld), [0, 1, 2]);
        mesh.Transform.SetParentInPlace(map);

        map.UpdateMap(16.7f);

        // At the new zoom a point 0.0001 degrees north of the triangle's southern side is red, and
        // one as far south of it is still water.
        Assert.Equal(SKColors.Red, PixelAt(map.GeoToWorld(new(30.0011, -39.9999))));
        Assert.Equal(MapStyle.Light.Water, PixelAt(map.GeoToWorld(new(30.0009, -39.9999))));
        Assert.Equal(30.002, map.WorldToGeo(map.GeoToWorld(corners[1])).Latitude, 8);
    }

    /// <summary>
    /// The cases include a point near the 180th meridian, one far south and an inland sea at 42,
    /// 50.5, which has to count as water.
    /// </summary>
    [Theory]
    [InlineData(40.7128, -74.006, 18, true)]
    [InlineData(-33.8568, 151.2153, 14, true)]
    [InlineData(66.5, -176, 5, true)]
    [InlineData(-80, 0, 3, true)]
    [InlineData(42, 50.5, 6, false)]
    [InlineData(0, -150, 18, false)]
    public void The_drawn_map_knows_land_from_sea(double latitude, double longitude, float zoom, bool isLand)
    {
        using var run = new TestRun();
        ShowMap(new(latitude, longitude), zoom);

        // Any colour other than the water's passes for land.
        Assert.Equal(isLand, PixelAt(Vector3.Zero) != MapStyle.Light.Water);
    }

    /// <summary>
    /// Cutting a coast of ten thousand points afresh for each tile made large objects, and with them full collections
    /// that stalled frames while the map moved. Two tiles' worth of such garbage is well over the limit.
    /// </summary>
    [Fact]
    public void Painting_the_tiles_of_a_long_coast_leaves_little_garbage()
    {
        using var run = new TestRun();
        var map = ShowMap(new(59.3, 18.1), 9);
        // The first view is drawn before counting starts, so what it sets up is not charged to the
        // move.
        Stage.Current.Capture(0.25f);

        // This total only grows, so a collection during the move cannot hide what was allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        map.UpdateMap(new(60.2, 24.9), 9);
        Stage.Current.Capture(0.25f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 4 << 20);
    }

    [Fact]
    public void A_picture_without_the_map_keeps_the_tiles_that_the_map_last_showed_and_no_others()
    {
        using var run = new TestRun();
        var map = ShowMap(new(48.85, 2.35), 12);
        Stage.Current.Capture(0.25f);
        run.Step();
        map.UpdateMap(new(40.42, -3.70), 12);
        Stage.Current.Capture(0.25f);
        var tiles = Runtime.Local<BaseMap>();
        // Taken while tiles of the first city are still held beside those of the second.
        var bothViews = tiles.TilesKept;

        run.Step();
        map.Enabled = false;
        Stage.Current.Capture(0.25f);
        var lastView = tiles.TilesKept;
        run.Step();
        map.Enabled = true;
        Stage.Current.Capture(0.25f);

        // Fewer than before but not none: the older view's tiles went and the last view's stayed.
        // The equal count below shows that the map's return neither adds to them nor drops any.
        Assert.InRange(lastView, 1, bothViews - 1);
        Assert.Equal(lastView, tiles.TilesKept);
    }

    /// <summary>The player's marker stands in Madrid, where the ground letters "Spain".</summary>
    [Fact]
    public void A_countrys_name_moves_out_of_the_ground_kept_clear_and_stays_whole()
    {
        using var run = new TestRun();
        var map = ShowMap(new(40.4168, -3.7038), 4.6f);
        var madrid = map.GeoToWorld(new(40.4168, -3.7038));
        var (from, to) = (new Vector2(madrid.X - 2, madrid.Z - 3), new Vector2(madrid.X + 2, madrid.Z + 2));
        var (inside, everywhere) = Lettering(from, to);

        map.NamesKeepClearOf = () => (from, to);
        // The zoom changes by only 0.0001, so the lettering of the two pictures can be compared by
        // count.
        map.UpdateMap(4.6001f);
        var (insideNow, everywhereNow) = Lettering(from, to);

        Assert.True(inside > 0, "the name stands where the marker is kept clear");
        Assert.Equal(0, insideNow);
        // A name clipped at the box would lose ink, so a total within a tenth of the old one shows
        // that it moved whole.
        Assert.InRange(everywhereNow, everywhere * 0.9, everywhere * 1.1);
    }

    [Fact]
    public async Task A_served_tile_is_fetched_once_and_rubbish_is_not_kept()
    {
        var folder = Directory.CreateTempSubdirectory();
        var network = new TileHost();
        using var server = new TileServer("https://tiles.example/{z}/{x}/{y}.png", null, network, folder.FullName);

        for (var round = 0; round < 2; round++)
        {
            Assert.NotNull(await server.Fetch(new(3, 1, 2), MapStyle.Dark, 320, default));
            Assert.Null(await server.Fetch(new(3, 0, 0), MapStyle.Light, 320, default));
            Assert.Null(await server.Fetch(new(3, 7, 7), MapStyle.Light, 320, default));
        }

        // The first round asks for all three tiles. The second asks only for the two that came
        // back null, which makes 3 + 2 = 5 requests.
        Assert.Equal(["/3/1/2.png", "/3/0/0.png", "/3/7/7.png", "/3/0/0.png", "/3/7/7.png"], network.Asked);
        folder.Delete(recursive: true);
    }

    private static TileMap ShowMap(GeoPoint center, float zoom)
    {
        Scene.Current.Add(new Camera { IsMain = true, OrthographicSize = 70 });
        var map = Scene.Current.Add(new TileMap());
        map.Initialize(default, 10);
        map.UpdateMap(center, zoom);
        return map;
    }

    private static SKColor PixelAt(Vector3 world)
    {
        // The picture is captured at a quarter of its size, so the screen point is divided by 4 to
        // match.
        var (picture, point) = (Stage.Current.Capture(0.25f), Camera.Main!.WorldToScreen(world) / 4);
        // Screen points count up from the bottom, picture rows down from the top.
        return picture.PixelAt((int)point.X, picture.Height - (int)point.Y);
    }

    /// <summary>The pixels in the ink of the countries' names, inside the box and in the whole picture.</summary>
    private static (int Inside, int Everywhere) Lettering(Vector2 from, Vector2 to)
    {
        var picture = Stage.Current.Capture();
        var (one, other) = (
            Camera.Main!.WorldToScreen(new(from.X, 0, from.Y)),
            Camera.Main.WorldToScreen(new(to.X, 0, to.Y))
        );
        // The projected corners need not keep their order, so the box is sorted before pixels are
        // held against it.
        var (min, max) = (Vector2.Min(one, other), Vector2.Max(one, other));
        var (inside, everywhere) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            // Only this exact colour counts, so pixels blended at the edges of letters are left
            // out.
            if (picture.PixelAt(x, picture.Height - 1 - y) != MapStyle.Light.Lettering)
                continue;
            everywhere++;
            if (x >= min.X && x <= max.X && y >= min.Y && y <= max.Y)
                inside++;
        }
        return (inside, everywhere);
    }

    private sealed class TileHost : HttpMessageHandler
    {
        public List<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Asked.Add(request.RequestUri!.AbsolutePath);
            // The path was added just above, so the last entry is this request's. The HTML goes
            // out with the default status 200, and only its body shows that it is no picture.
            return Task.FromResult<HttpResponseMessage>(
                Asked[^1] switch
                {
                    "/3/1/2.png" => new() { Content = new ByteArrayContent(Texture.Paint(4, 4, _ => { }).EncodePng()) },
                    "/3/0/0.png" => new() { Content = new StringContent("<html>") },
                    _ => new(HttpStatusCode.NotFound),
                }
            );
        }
    }
}
