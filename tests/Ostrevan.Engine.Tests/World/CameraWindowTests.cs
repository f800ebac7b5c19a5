/*
 * Renders small scenes through a main camera and checks single pixels of the captured stage. One
 * test puts camera windows into a canvas and looks at a lifted branch laid over the UI; the other
 * looks at how world sprites cover one another and how the culling mask leaves a layer out. Both
 * go through PixelAt, which captures the stage afresh on each call, so a change to the scene shows
 * in the next assertion.
 */
using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using Ostrevan.Testing;
using SkiaSharp;

namespace Ostrevan.Engine.Tests.World;

public sealed class CameraWindowTests
{
    [Fact]
    public void A_lifted_branch_is_drawn_once_over_the_UI_above_the_map_and_lets_taps_through_to_it()
    {
        using var run = new TestRun();
        Scene.Current.Add(new Camera { IsMain = true, OrthographicSize = 70 });
        var marker = Scene.Current.Add(new WorldMesh { Color = new Color(1, 0, 0, 0.5f) });
        marker.SetTriangles([new(-20, 0, -20), new(20, 0, -20), new(0, 0, 20)], [0, 1, 2]);
        var plate = new Image { Color = new Color(0, 0, 1), IsRayTarget = true }
            .Size(100)
            .Pin(Anchor.Center);
        var lift = new CameraWindow().Fill().Hidden();
        Scene.Current.Add(new Canvas().Holding(new CameraWindow().Fill().Holding(plate, lift)));
        var centre = Stage.Current.ScreenSize / 2;

        Assert.Equal(new SKColor(0, 0, 255), PixelAt(centre));

        lift.Lifted = marker.Object;
        lift.SetActive(true);
        // Half-clear red over the blue plate: 0.5 × 255 gives about 128 red and leaves about 127
        // blue.
        Assert.Equal(new SKColor(128, 0, 127), PixelAt(centre), new Near());
        // This point lies inside the triangle but outside the plate, so the red falls on black.
        // Drawn once it gives 128; a second pass would give about 191.
        var beside = Camera.Main!.WorldToScreen(new(0, 0, -10));
        Assert.Equal(
            new SKColor(128, 0, 0),
            PixelAt(beside with { Y = Stage.Current.ScreenSize.Y - beside.Y }),
            new Near()
        );
        Assert.Same(plate, Stage.Current.Raycast(centre)[0]);

        lift.SetActive(false);
        Assert.Equal(new SKColor(0, 0, 255), PixelAt(centre));
    }

    [Fact]
    public void Higher_things_cover_lower_ones_made_after_them_and_a_layer_it_does_not_see_is_left_out()
    {
        using var run = new TestRun();
        Scene.Current.Add(
            new Camera
            {
                IsMain = true,
                OrthographicSize = 70,
                Background = new Color(0, 0, 1),
                CullingMask = ~(1 << 5),
            }
        );
        // Red is added first but stands higher, so lime would win if the order of adding decided.
        Scene.Current.Add(Square(SKColors.Red).At(0, 2, 0));
        Scene.Current.Add(Square(SKColors.Lime).At(0, 1, 0));
        var centre = Stage.Current.ScreenSize / 2;
        var beside = centre with { X = Camera.Main!.WorldToScreen(new(30, 0, 0)).X };

        Assert.Equal(SKColors.Red, PixelAt(centre));
        Assert.Equal(new SKColor(0, 0, 255), PixelAt(beside));

        // Yellow is the highest of the three, so only the cleared bit 5 of the mask keeps red on
        // top.
        Scene.Current.Add(Square(SKColors.Yellow).At(0, 3, 0).OnLayer(5));
        Assert.Equal(SKColors.Red, PixelAt(centre));
    }

    private static WorldSprite Square(SKColor color) =>
        new()
        {
            Sprite = Sprite.FromPainter($"{color}", Vector2.One, canvas => canvas.DrawColor(color)),
            Size = new Vector2(20),
        };

    private static SKColor PixelAt(Vector2 point)
    {
        using var picture = Stage.Current.Capture();
        return picture.PixelAt((int)point.X, (int)point.Y);
    }

    /// <summary>Colours a rounding apart.</summary>
    private sealed class Near : IEqualityComparer<SKColor>
    {
        public bool Equals(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

        /// <summary>
        /// Nearness within 2 is not transitive, so no finer hash could give equal colours equal
        /// codes.
        /// </summary>
        public int GetHashCode(SKColor color) => 0;
    }
}
