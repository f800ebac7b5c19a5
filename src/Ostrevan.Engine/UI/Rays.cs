using Ostrevan.Engine.Assets;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>
/// Beams of light from the centre of the box, fading out towards the edge of the circle that fits in it, for rays that
/// turn. The fade looks the same at every angle, so it is copied upright through a clip of the turned beams: resampling
/// a turned picture of the rays would cost many times as much in every frame.
/// </summary>
public sealed class Rays : Graphic
{
    private const int BeamCount = 14;

    private Texture? _glow;
    private (int Diameter, Color Color) _glowLook;
    private SKPath? _beams;
    private SKRect _beamsBox;

    protected internal override void Draw(DrawContext context, SKRect box, Color color)
    {
        var canvas = context.Canvas;
        var matrix = canvas.TotalMatrix;
        var centre = matrix.MapPoint(box.MidX, box.MidY);
        var radius = matrix.MapVector(Math.Min(box.Width, box.Height) / 2, 0).Length;
        var diameter = (int)MathF.Ceiling(radius * 2);
        if (diameter < 1)
            return;

        var glow = GlowOf(diameter, color);
        canvas.Save();
        canvas.ClipPath(BeamsIn(box), antialias: true);
        canvas.ResetMatrix();
        canvas.DrawImage(glow.Image, MathF.Round(centre.X - diameter / 2f), MathF.Round(centre.Y - diameter / 2f));
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        _glow?.Dispose();
        _beams?.Dispose();
    }

    private Texture GlowOf(int diameter, Color color)
    {
        if (_glow is not null && _glowLook == (diameter, color))
            return _glow;

        _glow?.Dispose();
        _glowLook = (diameter, color);
        return _glow = Texture.Paint(
            diameter,
            diameter,
            canvas =>
            {
                var middle = new SKPoint(diameter / 2f, diameter / 2f);
                using var fade = SKShader.CreateRadialGradient(
                    middle,
                    diameter / 2f,
                    [color, color.WithAlpha(0)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = fade };
                canvas.DrawRect(SKRect.Create(diameter, diameter), paint);
            }
        );
    }

    /// <summary>Each beam is a narrow triangle as wide as the gap that follows it, the first starting at three o'clock.</summary>
    private SKPath BeamsIn(SKRect box)
    {
        if (_beams is not null && _beamsBox == box)
            return _beams;

        _beams?.Dispose();
        (_beams, _beamsBox) = (new SKPath(), box);
        var radius = Math.Min(box.Width, box.Height) / 2;
        for (var beam = 0; beam < BeamCount; beam++)
        {
            var (from, to) = (beam * MathF.Tau / BeamCount, (beam + 0.5f) * MathF.Tau / BeamCount);
            _beams.MoveTo(box.MidX, box.MidY);
            _beams.LineTo(box.MidX + radius * MathF.Cos(from), box.MidY + radius * MathF.Sin(from));
            _beams.LineTo(box.MidX + radius * MathF.Cos(to), box.MidY + radius * MathF.Sin(to));
            _beams.Close();
        }
        return _beams;
    }
}
