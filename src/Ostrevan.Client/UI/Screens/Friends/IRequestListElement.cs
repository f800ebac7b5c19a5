using Ostrevan.Client.Models.Friends;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>A row of the friends screen's lists.</summary>
public interface IRequestListElement
{
    FriendshipRequestResponse? FriendshipRequestResponse { get; set; }

    event Action<FriendshipRequestResponse>? OnAvatarClicked;

    /// <summary>Raised once an answer to a request has gone through, so that the list reloads.</summary>
    event Action? OnAcceptDeclineClicked;

    void ClearEventHandlers();

    void UpdateContent(FriendshipRequestResponse? row);
}
