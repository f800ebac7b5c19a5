namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>Fetches a long list two server pages at a time: the next pair when the player scrolls into the last page loaded.</summary>
/// <param name="pagesGone">
/// Given the page length, how many pages' worth of the rows shown the server has dropped since, so that the next pair
/// starts that much earlier. The caller skips the rows it already has.
/// </param>
public sealed class PageLoader<T, TError>(
    Func<int, Task<HttpResponseWithContent<T[], TError>>> getPage,
    CancellationToken token,
    Func<int, int>? pagesGone = null
)
    where TError : struct, Enum
{
    private int _pageLength;
    private int _lastPage;
    private bool _isAppending;
    private bool _isComplete;

    /// <summary>True once a page has come back empty: there is nothing more to load.</summary>
    public bool IsComplete => _isComplete;

    /// <summary>The first two pages, or null after a failure, of which the player has been told.</summary>
    public async Task<T[]?> LoadFirst() => TakeFirst(await FetchFirst());

    /// <summary>The answers for the first two pages, for a caller that weighs them against other lists' first.</summary>
    public Task<HttpResponseWithContent<T[], TError>[]> FetchFirst() => Task.WhenAll(getPage(0), getPage(1));

    /// <summary>The rows of the first two pages, or null after a failure, of which the player has been told.</summary>
    public T[]? TakeFirst(HttpResponseWithContent<T[], TError>[] pair)
    {
        if (pair.Any(page => page.HandleFailure()) || token.IsCancellationRequested)
            return null;

        _pageLength = pair[0].Content?.Length ?? 0;
        return Accept(pair, lastPage: 1);
    }

    /// <summary>The rows to append, if the first visible row calls for more. A failure is quiet, and the next call tries again.</summary>
    public async Task<T[]> LoadMore(int cursor)
    {
        if (
            _pageLength < 1
            || _isAppending
            || _isComplete
            || token.IsCancellationRequested
            || cursor < _lastPage * _pageLength
        )
            return [];

        _isAppending = true;
        try
        {
            var next = Math.Max(1, _lastPage + 1 - (pagesGone?.Invoke(_pageLength) ?? 0));
            var pair = await Task.WhenAll(getPage(next), getPage(next + 1));
            return pair.All(page => page.HasNoErrors) && !token.IsCancellationRequested
                ? Accept(pair, Math.Max(_lastPage + 1, next + 1))
                : [];
        }
        finally
        {
            _isAppending = false;
        }
    }

    private T[] Accept(HttpResponseWithContent<T[], TError>[] pair, int lastPage)
    {
        (_lastPage, _isComplete) = (lastPage, pair[^1].Content is null or []);
        return [.. pair.SelectMany(page => page.Content ?? [])];
    }
}
