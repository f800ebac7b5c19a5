namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed partial class PreferencesManagementScreen
{
    [RegisterAs(ScreenIdentifier.PreferencesManagement)]
    public static readonly Template<PreferencesManagementScreen> Template = new(
        "PreferencesManagementScreen",
        screen =>
            Ui.Screen(
                Ui.Toolbar("about.preferences"),
                Ui.Page(
                    Ui.Section("preferences.section.notifications"),
                    NotificationSwitchGroup.Create(
                        Notification(Glyph.BellOutline, "preferences.all", SettingsKeys.ALL_NOTIFICATIONS),
                        Notification(
                            Glyph.HandshakeOutline,
                            "preferences.offers",
                            SettingsKeys.PROPERTY_OFFERS_NOTIFICATIONS
                        ),
                        Notification(Glyph.Gavel, "preferences.marketplace", SettingsKeys.MARKETPLACE_NOTIFICATIONS),
                        Notification(
                            Glyph.SaleOutline,
                            "preferences.special.offers",
                            SettingsKeys.SPECIAL_OFFERS_NOTIFICATIONS
                        ),
                        Notification(
                            Glyph.AccountTieOutline,
                            "preferences.agent",
                            SettingsKeys.PROPERTY_AGENT_NOTIFICATIONS
                        ),
                        Notification(
                            Glyph.PuzzleOutline,
                            "preferences.fragments",
                            SettingsKeys.SHARE_FRAGMENT_NOTIFICATIONS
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

    private SceneObject webIndexingWrapper;

    private static T SwitchRow<T>(T element, Glyph glyph, string key)
        where T : SwitchElement => Ui.ListRow(glyph, key, element.SwitchButton).Add(element);

    private static NotificationSwitchElement Notification(Glyph glyph, string key, string settingsKey) =>
        SwitchRow(new NotificationSwitchElement(settingsKey), glyph, key).Named(settingsKey);

    private static SceneObject WebIndexing(WebIndexingSwitchElement element) =>
        Ui.Lines(
                SwitchRow(element, Glyph.SearchWeb, "preferences.web.indexing"),
                element.AdditionalLabel.Margin(Ui.Margin, 0, Ui.Margin, Ui.Margin)
            )
            .Named("WebIndexing")
            .OnCard();
}
