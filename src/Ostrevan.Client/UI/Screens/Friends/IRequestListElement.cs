using Ostrevan.Client.Models.Friends;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>A row of the friends screen's lists.</summary>
public interface IRequestListElement
{
    FriendshipRequestResponse? FriendshipRequestResponse { get; set; }

    // A row that raises neither event, such as a group's title, leaves all three of these out.
    event Action<FriendshipRequestResponse>? OnAvatarClicked
    {
        add { }
        remove { }
    }

    /// <summary>Raised once an answer to a request has gone through, so that the list reloads.</summary>
    event Action? OnAcceptDeclineClicked
    {
        add { }
        remove { }
    }

    void ClearEventHandlers() { }

    void UpdateContent(FriendshipRequestResponse? row);
}
