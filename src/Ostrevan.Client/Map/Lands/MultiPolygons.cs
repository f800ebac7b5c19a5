namespace Ostrevan.Client.Map.Lands;

public static class MultiPolygons
{
    /// <summary>The same polygons and rings with each point converted. Whatever is absent becomes empty.</summary>
    public static List<List<List<TTo>>> ConvertPoints<TFrom, TTo>(
        this List<List<List<TFrom>>>? multiPolygon,
        Converter<TFrom, TTo> convert
    ) => multiPolygon?.ConvertAll(polygon => polygon?.ConvertAll(ring => ring?.ConvertAll(convert) ?? []) ?? []) ?? [];
}
