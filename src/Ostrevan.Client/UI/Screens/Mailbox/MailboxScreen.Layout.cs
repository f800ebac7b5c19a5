/*
 * Puts the toolbar, the tab bar and its pager together as the mailbox screen.
 */
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

public sealed partial class MailboxScreen
{
    /// <summary>
    /// One assignment gives the title key to both the screen and its toolbar, so they cannot
    /// differ.
    /// </summary>
    [RegisterAs(ScreenIdentifier.Mailbox)]
    public static readonly Template<MailboxScreen> Template = new(
        "MailboxScreen",
        screen =>
            Ui.Screen(
                MailboxToolbar.Create(screen.translatableScreenNameKey = "mailbox.title").As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("MailboxTabLayout").As(out screen.tabLayout),
                pager
            )
    );

    private MailboxToolbar toolbar;
    private TabLayout tabLayout;
}
