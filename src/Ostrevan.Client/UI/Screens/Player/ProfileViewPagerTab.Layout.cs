/*
 * Lays out the statistics tab as one refreshable page: the headline with a tappable player id, the
 * VIP pane, the figures and the bio. The ProfileParts builders create most of the labels and hand
 * them back through out parameters, so building the template is what fills the fields. Awake then
 * writes placeholders into several of them, and Load replaces the texts as answers arrive.
 */
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Player;

public sealed partial class ProfileViewPagerTab
{
    public static readonly Template<ProfileViewPagerTab> Template = new(
        "ProfileViewPagerTab",
        tab =>
            Ui.Refreshable(
                    Ui.Page(
                        ProfileParts.Headline(
                            out tab.avatarWithFrame,
                            out tab.nickname,
                            Ui.Row(
                                    Ui.Label(TextStyle.Caption).Named("PlayerId").As(out tab.playerId).Lines(1),
                                    Ui.Icon(Glyph.ContentCopy, Role.Brand, 16)
                                )
                                .Gap(4)
                                .MinHeight(Ui.TouchSize)
                                .Tappable()
                                .Named("CopyIdButton")
                                .As(out tab.copyIdButton)
                        ),
                        VipPaneController.Template.Build().As(out tab.vipPane),
                        ProfileParts.Values(
                            out tab.empireValue,
                            out tab.propertiesValue,
                            out tab.landsValue,
                            out tab.propertiesCount,
                            out tab.landsCount,
                            out tab.joined
                        ),
                        ProfileParts.Bio(out tab.bio)
                    )
                )
                .Named("ProfileRefresh")
                .As(out tab.swipeRefresh)
    );

    /// <summary>
    /// Wraps the whole page. Both a pull by the player and the tab's own entry start a load through
    /// it.
    /// </summary>
    private SwipeRefresh swipeRefresh;
    private AvatarWithFrame avatarWithFrame;
    private Label nickname;
    private Label playerId;
    /// <summary>
    /// This is the whole row of id and icon, at least a touch size high, so a tap on either one
    /// copies the id.
    /// </summary>
    private Button copyIdButton;
    /// <summary>
    /// Takes its place in the page from the start, but Awake hides it until a load finds an active
    /// membership.
    /// </summary>
    private VipPaneController vipPane;
    private Label empireValue;
    private Label propertiesValue;
    private Label landsValue;
    private Label propertiesCount;
    private Label landsCount;
    private Label joined;
    private Label bio;
}
