/*
 * An entry with one fixed look: selecting and deselecting only record the flag and repaint
 * nothing, while taps go through the inherited handler.
 */
namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerInviteFriends : NavigationDrawerElementAbstract
{
    public override void Select() => isActive = true;

    public override void Deselect() => isActive = false;

    protected override SceneObject Layout() =>
        Ui.Row(
                Ui.Icon(Glyph.Gift, Role.Positive).Margin(right: Ui.Gap),
                Ui.Text("menu.invite.friends", TextStyle.Button with { Size = 15, Role = Role.Positive }).Grow(),
                Ui.Art("common/coin", 22)
            )
            .Pad(14, 0)
            .Height(48)
            .On(Role.Positive, 12, Ui.Wash);
}
