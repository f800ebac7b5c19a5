using Ostrevan.Client.Models.Friends;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>A row of the friends screen's lists that shows a player: a friend, or the other side of a request.</summary>
public abstract class FriendshipRow : PlayerRow, IRequestListElement
{
    public event Action<FriendshipRequestResponse>? OnAvatarClicked;
    public event Action? OnAcceptDeclineClicked;

    public FriendshipRequestResponse? FriendshipRequestResponse { get; set; }

    public virtual void ClearEventHandlers() => OnAvatarClicked = null;

    public void UpdateContent(FriendshipRequestResponse? row)
    {
        if (row is null)
        {
            ShowNothing();
            return;
        }

        FriendshipRequestResponse = row;
        Show(row.Avatar, row.FrameId, row.PlayerLevel, row.Nickname, row.EmpireValue);
    }

    /// <summary>Tells the list that the row's request has been answered.</summary>
    protected void ReportAnswered() => OnAcceptDeclineClicked?.Invoke();

    protected void ClearAnswerHandlers() => OnAcceptDeclineClicked = null;

    protected override void HandleProfileTap()
    {
        if (FriendshipRequestResponse is { } row)
            OnAvatarClicked?.Invoke(row);
    }
}

/// <summary>A friend in the friends list.</summary>
public sealed class FriendPlayerScrollListElement : FriendshipRow
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<FriendPlayerScrollListElement> Template = new(
        "FriendPlayerScrollListElement",
        row => Build(row, Ui.Icon(Glyph.ChevronRight, size: 20))
    );
}
