namespace Ostrevan.Client.Models.Friends;

/// <summary>Travels to and from the server as it is.</summary>
public sealed record PlayerPreferences(bool blockFriendshipRequests);
