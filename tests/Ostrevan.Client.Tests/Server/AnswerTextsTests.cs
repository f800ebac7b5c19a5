/*
 * Checks the length limit on texts read from a server answer. One reply carries long texts in
 * plain properties, a dictionary and an array, next to short ones and a shape written as text.
 * GameApi reads it into the Answer record, and the test compares each text with its cut form and
 * looks for one log entry about the cuts.
 */
using NetTopologySuite.Geometries;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Services.Lands.Wire;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Server;

public class AnswerTextsTests
{
    private const int Longest = 8192;

    public sealed record Answer(
        string? name,
        string? bio,
        string? motto,
        Dictionary<string, string>? texts,
        string[]? tags,
        Shape? shape
    );

    [Fact]
    public void Every_text_of_an_answer_is_cut_far_past_any_screen_and_told_once_while_a_shape_keeps_its_whole_text()
    {
        using var game = TestGame.Start(Account.Guest);
        // Each point takes 12 characters and a comma, so 2,000 of them make about 26,000, well
        // past the limit. With the opening and closing corner the ring has 2,002 points, and a cut
        // anywhere would leave it unreadable.
        var ring = string.Join(",", Enumerable.Range(0, 2000).Select(step => $"[{step * 0.001:0.000}, 1.0]"));
        var shape = $$"""{"type": "Polygon", "coordinates": [[[0.0, 0.0], {{ring}}, [0.0, 0.0]]]}""";
        Assert.True(shape.Length > Longest);
        game.Network.On("/answer")
            .Reply(
                new
                {
                    name = new string('n', 15_000_000),
                    bio = new string('b', Longest - 1) + "😀",
                    motto = "Buy low",
                    texts = new Dictionary<string, string> { ["long"] = new('t', Longest + 1), ["short"] = "Hello" },
                    tags = new[] { "first", new string('g', 20_000) },
                    shape,
                }
            );

        var answer = game.Await(new GameApi().Get<Answer>($"/answer", null).Send()).Payload!;

        Assert.Equal(new string('n', Longest), answer.name);
        // The emoji takes two UTF-16 units, so this text is 8,193 long. Cutting at 8,192 would
        // split the pair, so the cut falls one earlier and leaves 8,191.
        Assert.Equal(new string('b', Longest - 1), answer.bio);
        Assert.Equal("Buy low", answer.motto);
        Assert.Equal((Longest, "Hello"), (answer.texts!["long"].Length, answer.texts["short"]));
        Assert.Equal(["first", new string('g', Longest)], answer.tags!);
        Assert.Equal(2002, Assert.IsType<Polygon>(answer.shape!.Geometry).Shell.NumPoints);
        var told = Assert.Single(game.Log, entry => entry.Message.Contains("characters that the game keeps of one"));
        // The four are name, bio, the "long" entry and the second tag; the shape is not counted.
        Assert.Contains("held 4 texts longer than the 8,192", told.Message);
        Assert.Contains("the first at 'response.name'", told.Message);
    }
}
