using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

public sealed partial class MailboxScreen
{
    [RegisterAs(ScreenIdentifier.Mailbox)]
    public static readonly Template<MailboxScreen> Template = new(
        "MailboxScreen",
        screen =>
            Ui.Screen(
                Ui.Toolbar(screen.TranslatableScreenNameKey = "mailbox.title").Named("MailboxToolbar"),
                TabLayout.Create(out var pager).Named("MailboxTabLayout").As(out screen.tabLayout),
                pager
            )
    );

    private TabLayout tabLayout;
}
