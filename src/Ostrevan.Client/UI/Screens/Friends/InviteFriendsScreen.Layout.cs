/*
 * Builds the invite screen's tree: a toolbar, then a refreshable page with a header, a card that
 * holds the invitations left and the invite button, and a card with the steps. While the tree is
 * built, the As(out ...) calls store the pieces that change later in private fields. The behaviour
 * half of the class subscribes to those fields and writes to them, so they must be filled before
 * OnEnable, ClearUI or RefreshUI runs.
 */
using Ostrevan.Client.Plugins;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

public sealed partial class InviteFriendsScreen
{
    /// <summary>
    /// The title key is assigned inside the call, so the toolbar and translatableScreenNameKey
    /// share one value, and changing it here changes both. The plugin is likewise created, attached
    /// through With and kept in inviteFriends in one expression, so the attached object is the one
    /// that SendInvitation later calls.
    /// </summary>
    [RegisterAs(ScreenIdentifier.InviteFriends)]
    public static readonly Template<InviteFriendsScreen> Template = new(
        "InviteFriendsScreen",
        screen =>
            Ui.Screen(
                    InviteFriendsToolbar
                        .Create(screen.translatableScreenNameKey = "invite.friends.title")
                        .As(out screen.toolbar),
                    Ui.Refreshable(
                            Ui.Page(
                                Ui.Header(
                                        Ui.Art("orwick/hello", 150),
                                        Ui.Text(
                                                "invite.friends.header",
                                                TextStyle.Hero with
                                                {
                                                    Size = 24,
                                                    Role = Role.OnDark,
                                                }
                                            )
                                            .Centered()
                                    )
                                    .Gap(12)
                                    .Pad(20),
                                Ui.Card(
                                    Ui.Text("invite.friends.info", TextStyle.Body).Named("InfoText"),
                                    Ui.Row(
                                        Ui.SoftDisc(Glyph.EmailFastOutline, size: 32),
                                        Ui.Label(TextStyle.Strong).Grow().As(out screen.invitationsLeftText)
                                    ),
                                    Ui.PositiveButton("invite.friends.invite")
                                        .WithIcon(Glyph.ShareVariant)
                                        .Named("ButtonPositive_Invite")
                                        .As(out screen.inviteFriendButton)
                                ),
                                Ui.Card(
                                    Ui.Text("invite.friends.how", TextStyle.Strong),
                                    Step(Glyph.LinkVariant, "invite.friends.step.link"),
                                    Step(Glyph.CellphoneArrowDown, "invite.friends.step.install"),
                                    Step(Glyph.Gift, "invite.friends.step.reward")
                                )
                            )
                        )
                        .As(out screen.swipeRefresh)
                )
                .With(screen.inviteFriends = new InviteFriendsPlugin())
    );

    private InviteFriendsToolbar toolbar;
    private SwipeRefresh swipeRefresh;
    private Label invitationsLeftText;
    private TextButton inviteFriendButton;
    private InviteFriendsPlugin inviteFriends;

    /// <summary>
    /// A step is its icon, then its text. The 44 is the least height and not a fixed one, so a long
    /// translation may make the row taller.
    /// </summary>
    private static SceneObject Step(Glyph glyph, string key) =>
        Ui.Row(Ui.SoftDisc(glyph, size: 34), Ui.Text(key).Grow()).Gap(Ui.Margin).MinHeight(44);
}
