/*
 * Lays out the preferences screen: a toolbar above a page with the notification switches, the
 * general settings and a web-indexing card. Each switch row pairs a glyph and a label with the
 * button of a switch element, and the element itself is added to the row. The elements load and
 * save their own values and the group links the notification switches, so this code only wires
 * them together.
 */
namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed partial class PreferencesManagementScreen
{
    /// <summary>
    /// The order of the notification rows matters: the first argument of
    /// NotificationSwitchGroup.Create is the master and the others are the kinds it sets.
    /// ALL_NOTIFICATIONS therefore has to stay first, and a new kind goes anywhere after it. The
    /// name key is stored on the screen and handed to the toolbar in one expression, so both hold
    /// "about.preferences".
    /// </summary>
    [RegisterAs(ScreenIdentifier.PreferencesManagement)]
    public static readonly Template<PreferencesManagementScreen> Template = new(
        "PreferencesManagementScreen",
        screen =>
            Ui.Screen(
                PreferencesManagementToolbar
                    .Create(screen.translatableScreenNameKey = "about.preferences")
                    .As(out screen.toolbar),
                Ui.Page(
                    Ui.Section("preferences.section.notifications"),
                    NotificationSwitchGroup.Create(
                        Notification(
                            Glyph.BellOutline,
                            "preferences.all",
                            NotificationSwitchElement.PrefsKey.ALL_NOTIFICATIONS
                        ),
                        Notification(
                            Glyph.HandshakeOutline,
                            "preferences.offers",
                            NotificationSwitchElement.PrefsKey.PROPERTY_OFFERS
                        ),
                        Notification(
                            Glyph.Gavel,
                            "preferences.marketplace",
                            NotificationSwitchElement.PrefsKey.MARKETPLACE
                        ),
                        Notification(
                            Glyph.SaleOutline,
                            "preferences.special.offers",
                            NotificationSwitchElement.PrefsKey.SPECIAL_OFFERS
                        ),
                        Notification(
                            Glyph.AccountTieOutline,
                            "preferences.agent",
                            NotificationSwitchElement.PrefsKey.PROPERTY_AGENT
                        ),
                        Notification(
                            Glyph.PuzzleOutline,
                            "preferences.fragments",
                            NotificationSwitchElement.PrefsKey.SHARE_FRAGMENT
                        )
                    ),
                    Ui.Section("preferences.section.general"),
                    Ui.RowsCard(
                        SwitchRow(
                                new FriendRequestSwitchElement(),
                                Glyph.AccountCancelOutline,
                                "preferences.block.requests"
                            )
                            .Named("FriendRequests"),
                        Ui.ListRow(Glyph.WeatherNight, "preferences.dark.mode", DarkModeButton.Create())
                    ),
                    WebIndexing(new WebIndexingSwitchElement()).Hidden().As(out screen.webIndexingWrapper)
                )
            )
    );

    private PreferencesManagementToolbar toolbar;
    /// <summary>
    /// Starts hidden. It holds the row and its extra label, so showing it brings up both.
    /// </summary>
    private SceneObject webIndexingWrapper;

    /// <summary>
    /// The row displays the element's button, and Add then attaches the element that drives it and
    /// returns it with its own type. That is why Notification can pass its result straight to the
    /// group, which needs NotificationSwitchElement and not a plain row.
    /// </summary>
    private static T SwitchRow<T>(T element, Glyph glyph, string key)
        where T : SwitchElement => Ui.ListRow(glyph, key, element.SwitchButton).Add(element);

    /// <summary>
    /// The row takes its settings key as its name, so a changed key also changes the name: the
    /// MARKETPLACE row is called whatever ISettingsService.MARKETPLACE_NOTIFICATIONS holds.
    /// </summary>
    private static NotificationSwitchElement Notification(
        Glyph glyph,
        string key,
        NotificationSwitchElement.PrefsKey prefsKey
    ) =>
        SwitchRow(new NotificationSwitchElement(prefsKey), glyph, key)
            .Named(NotificationSwitchElement.GetKeyForPrefsKey(prefsKey));

    /// <summary>
    /// The label belongs to the element but stands below the row, so it is placed here by hand,
    /// with no margin at the top to keep it close to the switch.
    /// </summary>
    private static SceneObject WebIndexing(WebIndexingSwitchElement element) =>
        Ui.Lines(
                SwitchRow(element, Glyph.SearchWeb, "preferences.web.indexing"),
                element.additionalLabel.Margin(Ui.Margin, 0, Ui.Margin, Ui.Margin)
            )
            .Named("WebIndexing")
            .OnCard();
}
