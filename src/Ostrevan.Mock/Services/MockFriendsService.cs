using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the friends service, announcing the first page of requests itself.</summary>
public sealed class MockFriendsService() : Twin<IFriendsService>(new FriendsService(), Cancellation.Dropped)
{
    public event Action<FriendshipRequestResponse?[]>? OnFriendsRequestsFetchedFirstPage;

    /// <summary>Asks twice: listeners hear the first answer of the first page, and the caller gets the second.</summary>
    public async Task<
        HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendshipRequestsErrorCode>
    > GetIncomingFriendshipRequests(long page, CancellationTokenSource? cts)
    {
        var first = await Real.GetIncomingFriendshipRequests(page, null);
        if (first.HasNoErrors && page == 0)
            OnFriendsRequestsFetchedFirstPage?.Invoke(first.Content ?? []);
        return await Real.GetIncomingFriendshipRequests(page, null);
    }
}
