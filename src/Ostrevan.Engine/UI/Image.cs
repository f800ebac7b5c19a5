using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

public enum SpriteFit
{
    /// <summary>All of the sprite shows, in proportion.</summary>
    Contain,

    /// <summary>The sprite covers the box, in proportion, and is cropped.</summary>
    Cover,
    Stretch,

    /// <summary>The sprite's outer thirds keep their size and its middle stretches.</summary>
    Sliced,
}

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}

/// <summary>A sprite, or without one a plain or rounded box.</summary>
public class Image : Graphic
{
    private const float ShadowAlpha = 0.05f;

    public Sprite? Sprite
    {
        get;
        set => Relayout(ref field, value);
    }
    public SpriteFit Fit
    {
        get;
        set => Repaint(ref field, value);
    }
    public Corners Radius
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Draws nothing, instead of a box, while there is no sprite.</summary>
    public bool IsPicture
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>When above zero, only an outline of this width is drawn, inside the box.</summary>
    public float Outline
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The colour that a box fades to, along <see cref="GradientDirection"/>.</summary>
    public Color? GradientEnd
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>In parts of the box's size, y up.</summary>
    public Vector2 GradientDirection
    {
        get;
        set => Repaint(ref field, value);
    } = -Vector2.UnitY;

    /// <summary>How far a faint shadow falls below a box; a negative one falls above it.</summary>
    public float Shadow
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The height of a darker edge along the bottom of a box.</summary>
    public float Lip
    {
        get;
        set => Repaint(ref field, value);
    }

    public float FillAmount
    {
        get;
        set => Repaint(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;
    public FillDirection FillDirection
    {
        get;
        set => Repaint(ref field, value);
    }

    public override float MeasureWidth() =>
        Sprite is { Size: var size } ? Rect.FixedHeight * size.X / size.Y ?? size.X * LayoutExtensions.Dp : 0;

    public override float MeasureHeight(float width) => Sprite is { Size: var size } ? width * size.Y / size.X : 0;

    protected internal override void Draw(DrawContext context, SKRect box, Color color)
    {
        if (FillAmount == 0 || (IsPicture && Sprite is null))
            return;

        // A plain bar shortens instead of being cut, so that it keeps its rounded end.
        if (Sprite is null && FillDirection != FillDirection.Clockwise)
        {
            DrawBox(context, FilledPart(box), color);
            return;
        }

        var isCut = FillAmount < 1 || Fit == SpriteFit.Cover || Radius != default;
        if (isCut)
        {
            context.Canvas.Save();
            ClipToShape(context, box);
        }

        if (Sprite is null)
            DrawBox(context, box, color);
        else if (Fit == SpriteFit.Sliced)
            DrawSliced(context, Sprite, box, color);
        else if (Sprite.PointsAlongLine && ReadingDirection.Current.IsRightToLeft)
            DrawTurnedRound(context, Sprite, Fitted(box, Sprite.Size), color);
        else
            Sprite.Draw(context, Fitted(box, Sprite.Size), color);

        if (isCut)
            context.Canvas.Restore();
    }

    // Mirrored across the screen's vertical, not the image's own, so that an arrow turned to point up or down still does.
    private static void DrawTurnedRound(DrawContext context, Sprite sprite, SKRect box, Color color)
    {
        var canvas = context.Canvas;
        var middle = canvas.TotalMatrix.MapPoint(box.MidX, box.MidY);
        canvas.Save();
        canvas.SetMatrix(SKMatrix.Concat(SKMatrix.CreateScale(-1, 1, middle.X, middle.Y), canvas.TotalMatrix));
        sprite.Draw(context, box, color);
        canvas.Restore();
    }

    private static void DrawSliced(DrawContext context, Sprite sprite, SKRect box, Color color)
    {
        var size = sprite.Size * LayoutExtensions.Dp;
        var whole = Texture.Paint(
            (int)size.X,
            (int)size.Y,
            canvas =>
            {
                canvas.Scale(LayoutExtensions.Dp);
                sprite.Paint(canvas);
            }
        );
        using var image = whole.Image;
        var middle = SKRectI.Create(image.Width / 3, image.Height / 3, image.Width / 3, image.Height / 3);
        context.Canvas.DrawImageNinePatch(image, middle, box, SKFilterMode.Linear, context.Tint(color));
    }

    private void DrawBox(DrawContext context, SKRect box, Color color)
    {
        if (Outline > 0)
        {
            context.DrawOutline(box, Radius, Outline, color);
            return;
        }

        if (Shadow != 0)
            DrawShadow(context, box, Color.Black.WithAlpha(ShadowAlpha * color.A));

        if (Lip > 0)
        {
            context.DrawBox(box, Radius, context.Fill(color * new Color(0.72f, 0.72f, 0.72f)));
            box.Bottom -= Lip;
        }

        if (GradientEnd is not { } end)
            context.DrawBox(box, Radius, context.Fill(color));
        else if (context.IsUpright)
            DrawGradientPicture(context, box, end, color.A);
        else
            DrawGradient(context, box, end, context.Fill(color));
    }

    private void DrawGradient(DrawContext context, SKRect box, Color end, SKPaint paint)
    {
        using var gradient = Gradient(box, end);
        paint.Shader = gradient;
        context.DrawBox(box, Radius, paint);
        paint.Shader = null;
    }

    // Software drawing shades a gradient pixel by pixel, at many times the cost of copying the same pixels.
    private void DrawGradientPicture(DrawContext context, SKRect box, Color end, float alpha)
    {
        var scale = context.PixelScale;
        var (from, to) = (context.Snap(box.Location), context.Snap(new SKPoint(box.Right, box.Bottom)));
        var (width, height) = ((int)MathF.Round((to.X - from.X) * scale), (int)MathF.Round((to.Y - from.Y) * scale));
        if (width < 1 || height < 1)
            return;

        var look = new DrawContext.GradientLook(
            width,
            height,
            scale,
            Color * Tint,
            end * Tint,
            GradientDirection,
            Radius
        );
        var picture = context.PictureOf(
            look,
            () =>
                Texture.Paint(
                    width,
                    height,
                    canvas =>
                    {
                        canvas.Scale(scale);
                        var target = context.Canvas;
                        context.Canvas = canvas;
                        DrawGradient(
                            context,
                            SKRect.Create(width / scale, height / scale),
                            end,
                            context.Fill(Color.White)
                        );
                        context.Canvas = target;
                    }
                )
        );
        context.Canvas.DrawImage(
            picture.Image,
            SKRect.Create(from, new SKSize(width / scale, height / scale)),
            SKSamplingOptions.Default,
            context.Tint(Color.White.WithAlpha(alpha))
        );
    }

    // Only the strip that shows is drawn: blending a second whole box under every card would double its cost.
    private void DrawShadow(DrawContext context, SKRect box, Color shade)
    {
        var depth = Math.Min(Math.Max(Radius.TopLeft, Radius.BottomLeft) * 2 + Math.Abs(Shadow), box.Height);
        var strip = SKRect.Create(box.Left, (Shadow > 0 ? box.Bottom - depth : box.Top) + Shadow, box.Width, depth);
        context.DrawBox(strip, Radius, context.Fill(shade));
    }

    private SKShader Gradient(SKRect box, Color end)
    {
        var half = new SKPoint(GradientDirection.X * box.Width / 2, -GradientDirection.Y * box.Height / 2);
        var middle = new SKPoint(box.MidX, box.MidY);
        return SKShader.CreateLinearGradient(
            middle - half,
            middle + half,
            [(Color * Tint).WithAlpha(1), (SKColor)(end * Tint)],
            SKShaderTileMode.Clamp
        );
    }

    private void ClipToShape(DrawContext context, SKRect box)
    {
        if (Sprite is not null)
            context.ClipTo(box, Radius);
        if (FillAmount == 1)
            return;

        if (FillDirection != FillDirection.Clockwise)
        {
            context.Canvas.ClipRect(FilledPart(box));
            return;
        }

        using var wedge = new SKPath();
        wedge.MoveTo(box.MidX, box.MidY);
        wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, false);
        context.Canvas.ClipPath(wedge, antialias: true);
    }

    /// <summary>A bar that grows across fills from the side its language is read from.</summary>
    private SKRect FilledPart(SKRect box) =>
        (ReadingDirection.Current.IsRightToLeft ? Mirrored(FillDirection) : FillDirection) switch
        {
            FillDirection.Left => box with { Left = box.Right - box.Width * FillAmount },
            FillDirection.Up => box with { Top = box.Bottom - box.Height * FillAmount },
            FillDirection.Down => box with { Bottom = box.Top + box.Height * FillAmount },
            _ => box with { Right = box.Left + box.Width * FillAmount },
        };

    private static FillDirection Mirrored(FillDirection direction) =>
        direction switch
        {
            FillDirection.Right => FillDirection.Left,
            FillDirection.Left => FillDirection.Right,
            _ => direction,
        };

    private SKRect Fitted(SKRect box, Vector2 size) =>
        Fit switch
        {
            SpriteFit.Contain => box.AspectFit(new SKSize(size.X, size.Y)),
            SpriteFit.Cover => box.AspectFill(new SKSize(size.X, size.Y)),
            _ => box,
        };
}
