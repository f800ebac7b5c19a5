namespace Ostrevan.Testing.Network;

/// <summary>A way in which the answer to a request goes wrong.</summary>
public sealed record Failure(string Name, Func<Interference, Interference> Apply)
{
    /// <summary>
    /// Each way that the game must survive on any request. The first three keep the request from the server; the others
    /// let the server act and spoil what it says, as a broken connection or proxy would.
    /// </summary>
    public static readonly Failure[] Kinds =
    [
        new("a time-out", next => next.TimeOut()),
        new("a 500", next => next.Answer(500)),
        new("a refusal", next => next.Refuse("UNHEARD_OF")),
        new("an empty body", next => next.Empty()),
        new("a truncated body", next => next.Truncate()),
        new("a wrongly typed body", next => next.Mistype()),
    ];

    public override string ToString() => Name;
}
