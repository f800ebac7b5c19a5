/*
 * Gives catalogues a shared check for duplicates, whose results are worded as problems for
 * Validate to return.
 */
namespace Ostrevan.Client.Config;

public abstract class NavigationCatalogue : Catalogue
{
    /// <summary>
    /// Yields one problem for each repeated value, not for each repetition: A, B, A gives a single
    /// line with the count 2 for A.
    /// </summary>
    protected IEnumerable<string> Repeats<T>(IEnumerable<T> values, string description)
        where T : notnull =>
        values
            .CountBy(value => value)
            .Where(count => count.Value > 1)
            .Select(count => Problem($"there are {count.Value} {description} {count.Key}"));
}
