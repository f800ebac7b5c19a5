using System.Globalization;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Implementing this is all it takes to add rows to the bench. Each round of a benchmark runs in a process of its own,
/// so that what ran before it, its compiled code, its caches and its garbage, does not count in its figures.
/// </summary>
internal interface IBenchmark
{
    IEnumerable<Measure> Run();
}

/// <summary>
/// A figure, and the most that it may be: as a multiple of a floor, when it has one, so that a slower or busier machine
/// moves figure and floor alike; or else in the figure's own unit. The floor is <see cref="Beside"/>, when it was timed
/// beside the figure in the same process, or else the <see cref="Floor"/> of that name measured in the same round, with
/// the figure's <see cref="Waits"/> added.
/// </summary>
internal sealed record Measure(string Work, double Figure, double Budget, string Unit, string Remark = "")
{
    private const char Separator = '\t';
    private const string Mark = "measure";

    public string? Floor { get; init; }

    /// <summary>The time of the bare work done beside the figure's, in the figure's unit.</summary>
    public double? Beside { get; init; }

    public bool HasFloor => Floor is not null || Beside is not null;

    /// <summary>
    /// Of a start's figure, the while that its main thread stood ready with every core taken: what the budget leaves out,
    /// since the figure itself is what a player meets.
    /// </summary>
    public double Queued { get; init; }

    /// <summary>The time that the figure waits by design, which no faster machine shortens, in the figure's unit.</summary>
    public double Waits { get; init; }

    /// <summary>What the budget judges: the figure without the while it stood in the queue for a core.</summary>
    public double Judged => Figure - Queued;

    /// <summary>A floor is what the machine does bare, which other figures are held against, and has no budget.</summary>
    public static Measure OfFloor(string work, double figure, string unit, string remark = "") =>
        new(work, figure, double.NaN, unit, remark);

    public bool IsFloor => double.IsNaN(Budget);

    /// <summary>The measure as one line of a round's output.</summary>
    public string ToLine() =>
        string.Join(
            Separator,
            Mark,
            Work,
            Figure.ToString("R", CultureInfo.InvariantCulture),
            Budget.ToString("R", CultureInfo.InvariantCulture),
            Unit,
            Floor ?? "",
            Beside?.ToString("R", CultureInfo.InvariantCulture) ?? "",
            Queued.ToString("R", CultureInfo.InvariantCulture),
            Waits.ToString("R", CultureInfo.InvariantCulture),
            Remark
        );

    /// <summary>The measure on a line of a round's output, or none for a line that the game printed.</summary>
    public static Measure? FromLine(string line) =>
        line.Split(Separator)
            is [
                Mark,
                var work,
                var figure,
                var budget,
                var unit,
                var floor,
                var beside,
                var queued,
                var waits,
                var remark,
            ]
            ? new(work, Number(figure), Number(budget), unit, remark)
            {
                Floor = floor is "" ? null : floor,
                Beside = beside is "" ? null : Number(beside),
                Queued = Number(queued),
                Waits = Number(waits),
            }
            : null;

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
