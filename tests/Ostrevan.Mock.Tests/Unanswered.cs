using Ostrevan.Engine.Diagnostics;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests;

/// <summary>
/// What a mock run logged of requests that no canned answer covers, of exceptions, and of errors that the run did not
/// say it expects.
/// </summary>
public static class Unanswered
{
    public const string Rerecording = "OSTREVAN_RECORD_MOCK=$PWD/content ./test --filter FullyQualifiedName~Recording";

    private const string Missing = "Configuration for:";

    /// <summary>Requests without a canned answer, exceptions and unexpected errors logged since the entry given, each once.</summary>
    public static IEnumerable<string> Since(TestGame game, int entry)
    {
        var since = game.Log.Skip(entry).ToList();
        // Only those since the entry: an earlier error is not reported here, so it stays the run's to report.
        var unexpected = game
            .UnexpectedErrors.Intersect<LogEntry>(since, ReferenceEqualityComparer.Instance)
            .ToHashSet();
        // Reported here, they are no longer the run's to report as it ends, which would hide the fuller report.
        foreach (var error in unexpected)
            game.ExpectErrorExactly(error.Message);
        return since
            .Where(logged =>
                logged.Message.StartsWith(Missing, StringComparison.Ordinal)
                || logged.Exception is not null
                || unexpected.Contains(logged)
            )
            .Select(Describe)
            .Distinct();
    }

    /// <summary>Fails naming each fault, and saying how to give the canned answers that it points to.</summary>
    public static void AssertNone(IReadOnlyCollection<string> faults)
    {
        if (faults.Count == 0)
            return;

        // A fault may be prefixed with where it was met.
        var hint = faults.Any(fault => fault.Contains(Missing, StringComparison.Ordinal))
            ? $"\nA request that the game sends has no canned answer: record the answers afresh with\n  {Rerecording}"
            : "\nAn error that nothing expects. If a pattern's canned answer does not suit a request, the request needs "
                + "its own: record into a copy of the content without the pattern, and keep the request's folder";
        Assert.Fail(string.Join('\n', faults) + hint);
    }

    public static void AssertNone(TestGame game) => AssertNone([.. Since(game, 0)]);

    private static string Describe(LogEntry logged) =>
        logged.Exception is { } exception
            ? $"{logged.Message} {exception.GetType().Name}: {exception.Message}"
            : logged.Message;
}
