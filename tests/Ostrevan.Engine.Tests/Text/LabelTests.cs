using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Text;

public class LabelTests
{
    private const string Sentence = "Rent is collected from every venue that you own";

    [Theory]
    [InlineData("<b>bold <i>crossed</b> tags</i></u>", "bold crossed tags")]
    [InlineData("<#ff0000>red</color> <size=80%>small", "red small")]
    [InlineData("1 < 2 <unknown> a<br>b", "1 < 2 <unknown> a\nb")]
    public void Tags_are_read_tolerantly_and_a_literal_text_keeps_them(string markup, string plain)
    {
        Assert.Equal(plain, Markup.Strip(markup));
        Assert.Equal(markup, Markup.Strip(Markup.Literal(markup)));
    }

    [Fact]
    public void A_long_text_wraps_is_cut_or_shrinks()
    {
        using var run = new TestRun();
        var label = new Label { Text = Sentence }
            .Width(200)
            .Pin(Anchor.Top);
        var line = label.PreferredHeight("One", 600);
        Assert.Equal(2 * line, label.Rect.Height, 0.1);

        label.MaxLines = 1;
        Assert.True(label.IsTruncated);
        Assert.Equal(line, label.Rect.Height);

        label.MinFontSize = 10;
        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void Sprites_take_room_and_a_missing_one_is_named()
    {
        using var run = new TestRun();
        InlineSprites.Current.Sources.Add(name => name == "bid hammer" ? Sprite.Load("common/coin") : null);
        var label = new Label { Text = "<sprite name=\"bid hammer\" color=#FF0000>5<sprite name=gone>" };

        Assert.InRange(label.MeasureWidth() - label.PreferredWidth("5"), label.FontSize, label.FontSize * 1.3f);
        Assert.Equal("gone", label.MissingSprite);
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        using var run = new TestRun();
        var label = new Label { Text = "Please read all of <link=terms>the terms</link>" }.Pin(Anchor.Left);
        var box = label.Rect.WorldBounds;

        Assert.Equal("terms", label.LinkAt(box.Center with { X = box.Max.X - 20 }));
        Assert.Null(label.LinkAt(box.Center with { X = 20 }));
    }
}
