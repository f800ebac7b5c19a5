/*
 * Checks how marked-up text is read, measured, fitted, ordered and hit. Some tests call Markup
 * alone and compare plain text or spans; the others start a TestRun, since labels and typesetting
 * need the running engine. Order on the line is never read from the string: it comes from probing
 * a label's links from left to right, or from comparing the x positions of carets. Tests of Arabic
 * order switch the current reading direction first, because joining and layout both follow it.
 */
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
    /// <summary>
    /// Long enough to need two lines at a width of 200 and to be cut when just one is allowed.
    /// </summary>
    private const string Sentence = "Rent is collected from every venue that you own";

    /// <summary>
    /// Crossed and unmatched closing tags vanish, as do tags left open. A lone "&lt;" and a tag
    /// with an unknown name stay as text, and &lt;br&gt; becomes a line break.
    /// </summary>
    [Theory]
    [InlineData("<b>bold <i>crossed</b> tags</i></u>", "bold crossed tags")]
    [InlineData("<#ff0000>red</color> <size=80%>small", "red small")]
    [InlineData("1 < 2 <unknown> a<br>b", "1 < 2 <unknown> a\nb")]
    public void Tags_are_read_tolerantly_and_a_literal_text_keeps_them(string markup, string plain)
    {
        Assert.Equal(plain, Markup.Strip(markup));
        Assert.Equal(markup, Markup.Strip(Markup.Literal(markup)));
    }

    /// <summary>A text from elsewhere shows as the game's own do: in its letters' order, without boxes, on its lines.</summary>
    [Theory]
    [InlineData("\u202Eevil \u202Bdoer\u202C", false, "evil doer")]
    [InlineData("\u2067isolated\u2069 word", false, "isolated word")]
    [InlineData("bell\u0007 nul\u0000 del\u007F c1\u0085", false, "bell nul del c1")]
    [InlineData("tab\tbed", false, "tab bed")]
    [InlineData("Ann\r\nBee\rCee\nDee\u2028Eve", false, "Ann Bee Cee Dee Eve")]
    [InlineData("Ann\r\nBee\rCee\nDee\u2028Eve", true, "Ann\nBee\nCee\nDee\nEve")]
    public void A_literal_text_is_ordered_by_its_letters_draws_no_control_and_keeps_to_its_lines(
        string text,
        bool keepsLines,
        string shown
    ) => Assert.Equal(shown, Markup.Strip(Markup.Literal(text, keepsLines)));

    [Fact]
    public void A_text_can_keep_the_tags_of_some_kinds_alone()
    {
        // The size tag is not among the kept kinds, so it turns into plain letters and every span
        // stays at 42, while the link tag still works and marks the last span.
        var spans = Markup.Parse(Markup.Keeping("<size=200>big</size> <link=x>more</link>", false, "link"), 42, 500);

        Assert.Equal("<size=200>big</size> more", string.Concat(spans.Select(span => span.Text)));
        Assert.All(spans, span => Assert.Equal(42, span.Size));
        Assert.Equal("x", spans[^1].Link);
    }

    [Fact]
    public void A_long_text_wraps_is_cut_or_shrinks()
    {
        using var run = new TestRun();
        var label = new Label { Text = Sentence }
            .Width(200)
            .Pin(Anchor.Top);
        // The height of a single line. The 600 is the label's width of 200 in world units, at
        // three to a layout unit.
        var line = label.PreferredHeight("One", 600);
        Assert.Equal(2 * line, label.Rect.Height, 0.1);

        // No step is run between a change and the next reading, so the properties must give the
        // new layout at once.
        label.MaxLines = 1;
        Assert.True(label.IsTruncated);
        Assert.Equal(line, label.Rect.Height);

        // With a lower limit to shrink to, the label makes its letters smaller until the sentence
        // fits the one line, and cuts only if that is not enough.
        label.MinFontSize = 10;
        Assert.False(label.IsTruncated);
    }

    /// <summary>
    /// The unit scales absolute and added sizes but not percentages, as the base of 42 is already
    /// in final units: 32 * 1.5 = 48, 42 + 4 * 1.5 = 48, and 50% of 42 = 21.
    /// </summary>
    [Theory]
    [InlineData("<size=32>a", 1, 32)]
    [InlineData("<size=32>a", 1.5f, 48)]
    [InlineData("<size=+4>a", 1.5f, 48)]
    [InlineData("<size=50%>a", 1.5f, 21)]
    public void A_size_tag_counts_in_the_units_that_its_text_was_written_in(string markup, float unit, float size)
    {
        Assert.Equal(size, Markup.Parse(markup, 42, 500, unit).Single().Size);
    }

    [Fact]
    public void What_a_size_tag_enlarges_shrinks_with_the_rest_of_a_label_that_shrinks_to_fit()
    {
        using var run = new TestRun();
        var label = new Label
        {
            Text = "Connect with <size=60>" + Sentence,
            FontSize = 30,
            MaxLines = 1,
        }
            .Width(400)
            .Pin(Anchor.Top);
        // Makes sure that the text is too wide at first, as the last assertion would otherwise
        // prove nothing.
        Assert.True(label.IsTruncated);

        // The tagged sentence has to shrink in proportion to the base size. If it kept its 60,
        // shrinking the words before it would not make the line fit.
        label.MinFontSize = 4;

        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void Sprites_take_room_and_a_missing_one_is_named()
    {
        using var run = new TestRun();
        // A source answers null for a name it does not know. With no source left to answer, the
        // label reports the name as missing.
        InlineSprites.Current.Sources.Add(name => name == "bid hammer" ? Sprite.Load("common/coin") : null);
        var label = new Label { Text = "<sprite name=\"bid hammer\" color=#FF0000>5<sprite name=gone>" };

        // Taking off the width of "5" leaves the room of the sprite, which must be 1.2 to 1.5
        // times the font size. The quotes let a sprite's name hold a space.
        Assert.InRange(label.MeasureWidth() - label.PreferredWidth("5"), label.FontSize * 1.2f, label.FontSize * 1.5f);
        Assert.Equal("gone", label.MissingSprite);
    }

    /// <summary>
    /// Each piece is a link of its own, so the order in which they lie on the line can be read back from left to right.
    /// Digits keep their own order inside a right-to-left sentence, and a picture that follows them in the text stays
    /// after them in reading order; an English sentence reads the other way round. A sign such as $ or % keeps its side
    /// of the figure, while a plus sign before it follows the sentence.
    /// </summary>
    [Theory]
    [InlineData("<link=word>مجاناً</link> {0}", "coin 1 2 3 word")]
    [InlineData("<link=word>Free</link> {0}", "word 1 2 3 coin")]
    [InlineData("<link=word>إيجار</link> +<link=5>5</link><link=0>0</link><link=pc>%</link>", "5 0 pc word")]
    [InlineData(
        "<link=word>إيجار</link> <link=5>5</link><link=0>0</link><link=pc>%</link> <link=w2>شهريا</link>",
        "w2 5 0 pc word"
    )]
    [InlineData("<link=word>إيجار</link> <link=pc>$</link><link=5>5</link><link=0>0</link>", "pc 5 0 word")]
    public void Digits_and_sprites_stay_in_place_in_either_direction(string sentence, string leftToRight)
    {
        using var run = new TestRun();
        InlineSprites.Current.Sources.Add(name => name == "coin" ? Sprite.Load("common/coin") : null);
        var amount = "<link=1>1</link><link=2>2</link><link=3>3</link><link=coin><sprite name=coin></link>";
        // Sentences without {0} ignore the amount, so the same line serves the cases that bring
        // their own figures.
        var label = new Label { Text = string.Format(sentence, amount), FontSize = 40 }.Pin(Anchor.Left);
        var box = label.Rect.WorldBounds;

        // Probes the middle of the line at each whole step from left to right. Points between
        // links give null and are dropped, and repeated hits on one link are folded into one, so
        // word, word, null, 1, 1 becomes "word 1".
        var seen = Enumerable
            .Range(0, (int)box.Width)
            .Select(x => label.LinkAt(new Vector2(box.Min.X + x + 0.5f, box.Center.Y)))
            .OfType<string>()
            .Aggregate(
                new List<string>(),
                (order, link) => order is [.., var last] && last == link ? order : [.. order, link]
            );

        Assert.Equal(leftToRight, string.Join(' ', seen));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        using var run = new TestRun();
        var label = new Label { Text = "Please read all of <link=terms>the terms</link>" }.Pin(Anchor.Left);
        var box = label.Rect.WorldBounds;

        // The link ends the line, so a point 20 in from the right edge is on it, while x = 20
        // falls on the plain words at the start.
        Assert.Equal("terms", label.LinkAt(box.Center with { X = box.Max.X - 20 }));
        Assert.Null(label.LinkAt(box.Center with { X = 20 }));
    }

    [Fact]
    public void A_link_is_told_by_its_place_among_the_links_as_well_as_by_its_id()
    {
        using var run = new TestRun();
        // The bold tag splits the second link into two spans. The point near the right end lies on
        // the later one and must still give index 1, because links are counted and not spans.
        var label = new Label { Text = "<link=a>one</link> and <link=b><b>two</b> more</link>" }.Pin(Anchor.Left);
        var box = label.Rect.WorldBounds;

        Assert.Equal((0, "a"), label.LinkWithIndexAt(box.Center with { X = box.Min.X + 5 }));
        Assert.Equal((1, "b"), label.LinkWithIndexAt(box.Center with { X = box.Max.X - 5 }));
    }

    [Fact]
    public void A_latin_town_joined_to_a_translated_country_reads_from_the_right_in_arabic()
    {
        using var run = new TestRun();
        ReadingDirection.Current.Follow("ar");
        var town = ReadingDirection.Current.Join("Madrid", null, "\u0625\u0633\u0628\u0627\u0646\u064A\u0627");
        // The box is 400 wide with no limit to its height. That leaves room for one line, so x
        // alone tells the order.
        var carets = Typesetter.Current.Carets(new TextRequest(town, 20, 400, float.PositiveInfinity, 0, null));
        // A caret's Index is a place in the string and its X a place on the line. In text read
        // from the right, a later index has a smaller X.
        float At(int index) => carets.First(caret => caret.Index == index).X;

        // The town comes first from the right, then the comma, then the country further left.
        var comma = town.IndexOf(',');
        Assert.True(At(1) >= At(comma) && At(comma) > At(comma + 1) && At(comma + 1) > At(comma + 2), town);

        // In a language read from the left the result is the bare text, and the empty middle part
        // brings no comma of its own.
        ReadingDirection.Current.Follow("de");
        Assert.Equal("Madrid, Spanien", ReadingDirection.Current.Join("Madrid", "", "Spanien"));
    }

    /// <summary>
    /// For an Arabic reader, a line that mixes Latin and Arabic reads from the right, however it was put together: a
    /// Latin town before its country, a Latin street with its house number, a minus with its figure, a pair of coordinates,
    /// a date with hyphens.
    /// </summary>
    [Fact]
    public void Mixed_texts_read_in_order_from_the_right_in_arabic()
    {
        using var run = new TestRun();
        ReadingDirection.Current.Follow("ar");
        const string Spain = "\u0625\u0633\u0628\u0627\u0646\u064A\u0627";
        const string December = "\u062F\u064A\u0633\u0645\u0628\u0631";

        var town = ReadingDirection.Current.Join("Madrid", Spain);
        Assert.True(X(town, "M") > X(town, Spain), "the town before the country");

        // A Latin street and town read from the left as one, each comma right after what it follows.
        var address = ReadingDirection.Current.Join("7 Lantern Lane", "Madrid", Spain);
        Assert.True(X(address, "7") < X(address, "Lantern"), "the number beside its street");
        Assert.True(X(address, "Lane") < X(address, ", Madrid") && X(address, ", Madrid") < X(address, "Madrid"));
        Assert.True(X(address, "Madrid") > X(address, Spain), "the town before the country");
        Assert.True(X(address, "7") > X(address, Spain), "the street before the country");

        // This text and the date below go to the typesetter without any help from
        // ReadingDirection, so the layout alone must put their signs and hyphens right.
        var latitude = "\u0627\u0644\u0639\u0631\u0636 -3.70";
        Assert.True(X(latitude, "-") < X(latitude, "3"), "the minus before its figure");

        // Wrapped by LeftToRight, the pair keeps the order of its two figures, which the sentence
        // would otherwise turn round. The "-" found is the one before 77, the only one in the
        // text.
        var place = $"\u0623\u0631\u0636 {ReadingDirection.Current.LeftToRight("38.907500, -77.036250")}";
        Assert.True(
            X(place, "38") < X(place, "-77") && X(place, "-") < X(place, "77"),
            "the pair as one, from the left"
        );

        var day = $"27-{December}-2026";
        Assert.True(X(day, "27") > X(day, December) && X(day, December) > X(day, "2026"), "day, month, year");

        static float X(string text, string part)
        {
            var carets = Typesetter.Current.Carets(new TextRequest(text, 20, 400, float.PositiveInfinity, 0, null));
            // An ordinal search, because one that follows the culture may skip invisible direction
            // marks and give a shifted index.
            var index = text.IndexOf(part, StringComparison.Ordinal);
            return carets.First(caret => caret.Index == index).X;
        }
    }

    [Fact]
    public void A_latin_name_before_a_translated_duration_still_comes_first_in_arabic()
    {
        using var run = new TestRun();
        ReadingDirection.Current.Follow("ar");
        // Phrase joins its parts with spaces. The first is Latin and the second starts with a
        // digit, so neither opens with an Arabic letter that would show the direction.
        var phrase = ReadingDirection.Current.Phrase("VIP", "7 \u0623\u064A\u0627\u0645");
        var carets = Typesetter.Current.Carets(new TextRequest(phrase, 20, 400, float.PositiveInfinity, 0, null));
        float At(int index) => carets.First(caret => caret.Index == index).X;

        // From the right: the name, the count, then the word for days.
        var count = phrase.IndexOf('7');
        Assert.True(At(1) > At(count) && At(count) > At(count + 2), phrase);

        ReadingDirection.Current.Follow("en");
        Assert.Equal("VIP 7 days", ReadingDirection.Current.Phrase("VIP", "", "7 days"));
    }
}
