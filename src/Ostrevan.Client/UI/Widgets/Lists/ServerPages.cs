namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>What the lists that the server hands out a page at a time read alike from its pages.</summary>
public static class ServerPages
{
    /// <summary>The rows of the pages, in order. A page that failed has none, which ends the load with an exception.</summary>
    public static T[] RowsOf<T, TError>(params HttpResponseWithContent<T[], TError>[] pages)
        where TError : struct, Enum =>
        [
            .. pages.SelectMany(page =>
                page.Content
                ?? throw new InvalidOperationException(
                    $"A page of the list could not be read: {page.UserFacingErrorMessage}"
                )
            ),
        ];

    /// <summary>
    /// The length of a server page, learned from a first page that a second one follows, so that the first is known to
    /// be full; else the length known so far.
    /// </summary>
    public static int PageLengthOf<T, TError>(HttpResponseWithContent<T[], TError>[] firstTwo, int known)
        where TError : struct, Enum =>
        firstTwo is [{ Content: [_, ..] first }, { Content: [_, ..] }] ? first.Length : known;
}
