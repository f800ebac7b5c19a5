namespace Ostrevan.Client.Models.Friends;

/// <summary>Travels to and from the server as it is.</summary>
public sealed record PlayerPreferences
{
    public PlayerPreferences(bool blockFriendshipRequests) => this.blockFriendshipRequests = blockFriendshipRequests;

    public bool blockFriendshipRequests { get; set; }
}
