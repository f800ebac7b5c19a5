using SkiaSharp;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// A plain list that Skia alone draws on a surface of its own: a card, two lines and a dot on each row, 450 x 900. Timed
/// beside the game's own work, in the same process and at the same moment, and about as long, it is slowed as that
/// work is when the machine grows busy, which a single short frame, timed once, is not.
/// </summary>
internal sealed class BareList : IDisposable
{
    private const int Width = 450;
    private const int Height = 900;
    private const int Row = 96;
    private const int Step = 37;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
    private readonly SKPaint _card = new() { Color = new SKColor(0xFF, 0xFF, 0xFF), IsAntialias = true };
    private readonly SKPaint _dot = new() { Color = new SKColor(0x2E, 0x68, 0xDE), IsAntialias = true };
    private readonly SKPaint _ink = new() { Color = new SKColor(0x22, 0x22, 0x22), IsAntialias = true };
    private readonly SKFont _title = new(SKTypeface.Default, 22);
    private readonly SKFont _line = new(SKTypeface.Default, 16);
    private int _frame;

    /// <summary>Draws that many frames of the list scrolling on, one after another, and gives their time in milliseconds.</summary>
    public double Frames(int count) =>
        FrameMeter.Time(() =>
        {
            for (var drawn = 0; drawn < count; drawn++)
                Draw(_frame++ * Step % (Row * 50));
        });

    private void Draw(int offset)
    {
        var canvas = _surface.Canvas;
        canvas.Clear(new SKColor(0xF4, 0xF1, 0xEA));
        for (var row = offset / Row; row * Row - offset < Height; row++)
        {
            var top = row * Row - offset;
            canvas.DrawRoundRect(new SKRect(12, top + 6, Width - 12, top + Row - 6), 12, 12, _card);
            canvas.DrawCircle(52, top + Row / 2f, 24, _dot);
            canvas.DrawText($"Venue number {row}", 90, top + 40, _title, _ink);
            canvas.DrawText($"{row * 7 % 100} shares left, rent every {row % 9 + 1} hours", 90, top + 68, _line, _ink);
        }
        canvas.Flush();
    }

    public void Dispose()
    {
        _line.Dispose();
        _title.Dispose();
        _ink.Dispose();
        _dot.Dispose();
        _card.Dispose();
        _surface.Dispose();
    }
}
