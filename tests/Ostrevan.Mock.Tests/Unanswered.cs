using Ostrevan.Engine.Diagnostics;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests;

/// <summary>What a mock run logged of requests that no canned answer covers, and of exceptions.</summary>
public static class Unanswered
{
    public const string Rerecording = "OSTREVAN_RECORD_MOCK=$PWD/content ./test --filter FullyQualifiedName~Recording";

    private const string Missing = "Configuration for:";

    /// <summary>Requests without a canned answer, and exceptions, logged since the entry given, each once.</summary>
    public static IEnumerable<string> Since(TestGame game, int entry) =>
        game
            .Log.Skip(entry)
            .Where(logged =>
                logged.Message.StartsWith(Missing, StringComparison.Ordinal) || logged.Exception is not null
            )
            .Select(Describe)
            .Distinct();

    /// <summary>Fails naming each request that no canned answer covers, and saying how to record answers for them.</summary>
    public static void AssertNone(IReadOnlyCollection<string> faults)
    {
        if (faults.Count == 0)
            return;

        var hint = faults.Any(fault => fault.StartsWith(Missing, StringComparison.Ordinal))
            ? $"\nA request that the game sends has no canned answer: record the answers afresh with\n  {Rerecording}"
            : "";
        Assert.Fail(string.Join('\n', faults) + hint);
    }

    public static void AssertNone(TestGame game) => AssertNone([.. Since(game, 0)]);

    private static string Describe(LogEntry logged) =>
        logged.Exception is { } exception
            ? $"{logged.Message} {exception.GetType().Name}: {exception.Message}"
            : logged.Message;
}
