using System.Runtime.CompilerServices;

namespace Ostrevan.Client.Server.Api;

public static class WireRows
{
    /// <summary>A member without which its record makes no model.</summary>
    public static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string? name = null)
        where T : class => value ?? throw new ArgumentNullException(name);

    /// <summary>Converts each row of a list. One that gives null is left out; one that throws is logged and left out.</summary>
    public static TModel[] ConvertEach<TWire, TModel>(this IEnumerable<TWire?>? rows, Func<TWire, TModel?> convert)
        where TModel : class
    {
        var models = new List<TModel>();
        foreach (var row in rows?.OfType<TWire>() ?? [])
        {
            Log.Guard(() =>
            {
                if (convert(row) is { } model)
                    models.Add(model);
            });
        }
        return [.. models];
    }
}
