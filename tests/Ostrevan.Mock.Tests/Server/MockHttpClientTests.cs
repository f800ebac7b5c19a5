/*
 * Checks how MockHttpClient.KeyOf turns a request into the key of its canned answer.
 */
using Ostrevan.Mock.Server;

namespace Ostrevan.Mock.Tests.Server;

public sealed class MockHttpClientTests
{
    /// <summary>
    /// Query names and values become folders in the order sent, so a=1&amp;b=2 and b=2&amp;a=1 are
    /// different keys. A repeated name is written once, with its values in a row, and %20 becomes a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("GET", "https://h/ostrevan/players/self?page=2", "players/self/page/2/GET")]
    [InlineData("GET", "https://h/ostrevan/x?a=1&b=2", "x/a/1/b/2/GET")]
    [InlineData("GET", "https://h/ostrevan/x?b=2&a=1", "x/b/2/a/1/GET")]
    [InlineData("GET", "https://h/ostrevan/x?a=1&a=2", "x/a/1/2/GET")]
    [InlineData("GET", "https://h/ostrevan/x?q=x%20y", "x/q/x y/GET")]
    [InlineData("DELETE", "https://h/ostrevan-beta/x", "x/DELETE")]
    [InlineData("POST", "https://h/qz/api/v1.0/buy", "qz/api/v1.0/buy/POST")]
    public void A_request_is_known_by_its_path_query_and_method_without_the_environment(
        string method,
        string url,
        string key
    ) =>
        Assert.Equal(
            $"{MockHttpClient.RESPONSES_COLLECTION_PATH}/{key}/{MockHttpClient.ASSET_NAME}",
            MockHttpClient.KeyOf(new HttpRequestMessage(new HttpMethod(method), url))
        );
}
