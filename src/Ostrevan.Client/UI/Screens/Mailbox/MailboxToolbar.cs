using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The mailbox's top bar: back and the title.</summary>
public sealed class MailboxToolbar : BackButtonToolbar
{
    public static MailboxToolbar Create(string titleKey) => Create(new MailboxToolbar(), titleKey, "MailboxToolbar");
}
