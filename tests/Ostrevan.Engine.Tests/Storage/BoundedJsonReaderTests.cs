/*
 * Checks that BoundedJsonReader cuts overlong texts while Json.NET goes on parsing the rest
 * correctly. Each row of Files puts one long text into a small template, and the test compares
 * what is left of it, the number of cuts and the message. A second test measures memory and the
 * mode that does not cut every text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Engine.Tests.Storage;

public sealed class BoundedJsonReaderTests
{
    private const int Longest = BoundedJsonReader.LongestText;

    /// <summary>A file whose one long text is written as <c>{long}</c>, and what the game keeps of it.</summary>
    public static TheoryData<string, string, string> Files =>
        new()
        {
            { """{ "name": "{long}" }""", new string('a', 20_000), new string('a', Longest) },
            { """{ "name": "{long}" }""", string.Concat(Enumerable.Repeat(@"\n", 20_000)), new string('\n', Longest) },
            {
                """{ "name": "{long}" }""",
                string.Concat(Enumerable.Repeat(@"\u00e9", 9_000)),
                new string('é', Longest)
            },
            { """{ "name": "x{long}" }""", string.Concat(Enumerable.Repeat("😀", 9_000)), "x" + Smiles(Longest - 2) },
            {
                """{ "name": "x{long}" }""",
                string.Concat(Enumerable.Repeat(@"\ud83d\ude00", 9_000)),
                "x" + Smiles(Longest - 2)
            },
            { """{ 'name': '{long}', 'quoted': "it's" }""", new string('"', 20_000), new string('"', Longest) },
            { "// it's \"odd\n{ \"name\": \"{long}\" }", new string('a', 20_000), new string('a', Longest) },
            { "/* \"a * b\" */ { \"name\": /**/ \"{long}\" }", new string('a', 20_000), new string('a', Longest) },
            { """{ "{long}": "name" }""", new string('k', 20_000), new string('k', Longest) },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_keeps_the_start_of_each_long_text_and_all_else_as_written(string file, string text, string kept)
    {
        // The closing comment holds an unmatched quote, which must not be taken for the start of
        // another text.
        var json = file.Replace("{long}", text) + " // \"the end";
        using var reader = new BoundedJsonReader(new StringReader(json), cutsEveryText: true);

        var read = (JObject)JToken.ReadFrom(reader, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        var (name, value) = (read.Properties().First().Name, (string)read.Properties().First().Value!);

        // One row has the long text as the property's name, so the longer of name and value is the
        // one to check.
        Assert.Equal(kept, name.Length > value.Length ? name : value);
        Assert.Equal(1, reader.Cuts);
        Assert.Contains("held 1 texts longer than the 8,192 characters", reader.Told("The file"));
    }

    [Fact]
    public void A_file_is_never_held_whole_while_a_server_answer_keeps_its_shapes_whole()
    {
        // The name alone would take about 40 MB as a string, at two bytes a char, so staying under
        // 4 MB shows that it was never held whole.
        var json = $$"""{ "name": "{{new string('a', 20_000_000)}}", "shape": "{{new string('s', 20_000)}}" }""";
        var before = GC.GetAllocatedBytesForCurrentThread();
        using (var file = new BoundedJsonReader(new StringReader(json), cutsEveryText: true))
            JToken.ReadFrom(file);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        using var answer = new BoundedJsonReader(new StringReader(json), cutsEveryText: false);
        var shape = JToken.ReadFrom(answer)["shape"];

        Assert.InRange(allocated, 0, 4_000_000);
        // The shape is well over the 8,192 limit, yet comes back in full.
        Assert.Equal(20_000, ((string)shape!).Length);
        Assert.Null(answer.Told("The answer"));
    }

    /// <summary>
    /// Each smile takes two chars, so the length must be even. After the "x" 8,191 chars are free,
    /// and cutting there would split a pair; hence Longest - 2 = 8,190, or 4,095 smiles.
    /// </summary>
    private static string Smiles(int length) => string.Concat(Enumerable.Repeat("😀", length / 2));
}
