using System.Runtime.CompilerServices;

namespace Ostrevan.Client.Server.Api;

public static class WireRows
{
    /// <summary>A member without which its record makes no model.</summary>
    public static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string? name = null)
        where T : class => value ?? throw new ArgumentNullException(name);

    /// <summary>A count, which no row holds fewer than none of: one that does makes no model.</summary>
    /// <exception cref="InvalidDataException">The count is below zero.</exception>
    public static long Count(long value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        value >= 0 ? value : throw new InvalidDataException($"its {name} is {value}, below zero");

    /// <summary>
    /// Converts each row of a list. One that gives null is left out; one that throws is logged and left out. A row that
    /// holds what makes no model, as a count below zero, is the answer's fault: its line is told once and bears no trace.
    /// </summary>
    public static TModel[] ConvertEach<TWire, TModel>(this IEnumerable<TWire?>? rows, Func<TWire, TModel?> convert)
        where TModel : class
    {
        var models = new List<TModel>();
        foreach (var row in rows?.OfType<TWire>() ?? [])
        {
            Log.Guard(() =>
            {
                try
                {
                    if (convert(row) is { } model)
                        models.Add(model);
                }
                catch (Exception exception) when (IsUnusable(exception))
                {
                    Log.ErrorOnce($"Left out one {typeof(TWire).Name} of the answer: {exception.Message}");
                }
            });
        }
        return [.. models];
    }

    /// <summary>The faults of conversions that meet a value that makes no model, rather than of the game's own code.</summary>
    public static bool IsUnusable(Exception exception) =>
        exception
            is ArgumentException
                or FormatException
                or InvalidCastException
                or InvalidDataException
                or OverflowException;
}
