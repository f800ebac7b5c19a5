namespace Ostrevan.Tools.Sample;

public sealed partial class SamplePage
{
    private static readonly Color Paper = Color.Parse("#F4F1EA");
    private static readonly Color Teal = Color.Parse("#0F6168");
    private static readonly Color Gold = Color.Parse("#F5B731");

    public static readonly Template<SamplePage> Template = new(
        "SamplePage",
        page =>
            new ColumnLayout().With(new Canvas()).With(new Image { Color = Paper }).Pad(12).Gap(10).Holding(Pictures())
    );

    private static RowLayout Pictures() =>
        Card(new RowLayout())
            .Holding(
                new Image { Sprite = Sprite.Load("orwick/hello") }.Size(56),
                new Image { Sprite = Sprite.Load("common/coin") }.Size(40),
                new Image { Sprite = Sprite.Load("glyph:HomeCity"), Color = Teal }.Size(40),
                new Image
                {
                    Color = Gold,
                    GradientEnd = Teal,
                    Radius = Corners.Round,
                }
                    .Height(24)
                    .Grow(),
                new Image
                {
                    Color = Teal,
                    Outline = 6,
                    Radius = Corners.Top(36),
                }.Size(40)
            );

    private static T Card<T>(T group)
        where T : LayoutGroup => group.With(new Image { Radius = 42, Shadow = 12 }).Pad(12).Gap(10);
}
