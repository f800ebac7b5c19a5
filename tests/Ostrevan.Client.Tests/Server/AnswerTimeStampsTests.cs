/*
 * Checks how TolerantTimeStampConverter reads numbers that a long cannot hold. The Answer record
 * puts the converter on two stamps and leaves count without it, so one reply shows both the
 * tolerant and the strict reading. Replies are set on the test network and read through GameApi,
 * as the game would read them.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Server;

public class AnswerTimeStampsTests
{
    public sealed record Answer(
        [property: JsonConverter(typeof(TolerantTimeStampConverter))] long started,
        [property: JsonConverter(typeof(TolerantTimeStampConverter))] long? expiry,
        long count
    );

    /// <summary>
    /// A long ends near 9.2e18, so 1e20 reads as the largest value and -1e20 as the smallest. NaN
    /// also reads as the largest, and a quoted number reads like a bare one.
    /// </summary>
    [Theory]
    [InlineData("1700000000000", 1_700_000_000_000)]
    [InlineData("1e20", long.MaxValue)]
    [InlineData("-1e20", long.MinValue)]
    [InlineData("NaN", long.MaxValue)]
    [InlineData("Infinity", long.MaxValue)]
    [InlineData("123456789012345678901234567890", long.MaxValue)]
    [InlineData("\"1700000000000\"", 1_700_000_000_000)]
    public void A_time_stamp_that_no_count_holds_reads_as_the_furthest_one_and_the_rest_of_the_answer_counts(
        string written,
        long read
    )
    {
        using var game = TestGame.Start(Account.Guest);
        // The same text goes into a long and a nullable long, so both property types pass through
        // the converter.
        game.Network.On("/answer").Reply($$"""{"started": {{written}}, "expiry": {{written}}, "count": 3}""");

        var answer = game.Await(new GameApi().Get<Answer>($"/answer", null).Send()).Payload!;

        Assert.Equal((read, read, 3L), (answer.started, answer.expiry!.Value, answer.count));
    }

    [Fact]
    public void Any_other_number_out_of_its_range_still_fails_the_answer_and_a_missing_stamp_is_none()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("/answer");
        game.ExpectError("Error converting value 1E+20");
        // The stamps here are valid; only count is out of range, and that alone must fail the
        // whole answer as a parsing error.
        game.Network.On("/answer").Reply("""{"started": 5, "expiry": null, "count": 1e20}""");
        var failed = game.Await(new GameApi().Get<Answer>($"/answer", null).Send());
        game.Network.Mend();
        game.Network.On("/answer").Reply("""{"started": 5, "expiry": null, "count": 1}""");
        var read = game.Await(new GameApi().Get<Answer>($"/answer", null).Send()).Payload!;

        Assert.True(failed.Transport.IsContentParsingError);
        Assert.Equal((5L, (long?)null), (read.started, read.expiry));
    }
}
