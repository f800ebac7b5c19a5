/*
 * Shows a found player in a pooled row with avatar, name and an add button. UpdateContent fills
 * the row and remembers what it was given, so that the owner can show the same content again
 * later. A tap on the button raises OnClick with the row and its player; the row itself adds
 * nobody.
 */
using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.AddFriends;

/// <summary>A player found by name, with a button that adds them to the competitors unless they are one already.</summary>
public sealed class AddFriendListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<AddFriendListElement> Template = new(
        "AddFriendListElement",
        row =>
            Ui.Row(
                    AvatarWithFrame.Create(44).As(out row.avatarWithFrame),
                    Ui.Label(TextStyle.Strong).Grow().As(out row.nameText),
                    Ui.Button("competitors.add", Role.Positive)
                        .Named("AddFriendButton")
                        .Height(32)
                        .OnClick(row.HandleClick)
                        .As(out row.button)
                )
                .Named("AddFriendListElement")
                .Gap(10)
                .Pad(Ui.Gap, 0, Ui.Margin, 0)
                .Height(64)
                .OnCard()
                .Object.Add(row)
    );

    private AvatarWithFrame avatarWithFrame = null!;
    private Label nameText = null!;
    private Button button = null!;

    /// <summary>
    /// Passes the row as the sender, which lets the listener hide the button of the row that was
    /// tapped.
    /// </summary>
    public event Action<object, SearchPlayerProfile>? OnClick;

    /// <summary>
    /// Null until the first UpdateContent, and a tap before that is ignored.
    /// </summary>
    public SearchPlayerProfile? PlayerPosition { get; private set; }
    public bool CanBeAddedToFriends { get; private set; }

    /// <summary>
    /// May run again for the same player, for example once a photo has loaded, so it leaves the
    /// OnClick listeners in place.
    /// </summary>
    public void UpdateContent(SearchPlayerProfile player, bool canBeAddedToFriends)
    {
        (PlayerPosition, CanBeAddedToFriends) = (player, canBeAddedToFriends);
        nameText.Text = Markup.Literal(player.Nickaname);
        avatarWithFrame.SetActiveLevelCircle(false);
        avatarWithFrame.Setup(
            player.Avatar,
            player.FrameID,
            player.PlayerLevel,
            setupLevelCircle: true,
            useDefault: true,
            changeLevelColor: false
        );
        SetCanBeAddedToFriends(canBeAddedToFriends);
    }

    /// <summary>Shows or hides the button alone: what the row was told stays.</summary>
    public void SetCanBeAddedToFriends(bool canBeAdded) => button.SetActive(canBeAdded);

    /// <summary>
    /// Call this before subscribing on a reused row. The search screen subscribes with lambdas it
    /// does not keep, so they cannot be removed one by one.
    /// </summary>
    public void ClearOnClickEventHandler() => OnClick = null;

    private void HandleClick()
    {
        if (PlayerPosition is { } player)
            OnClick?.Invoke(this, player);
    }
}
