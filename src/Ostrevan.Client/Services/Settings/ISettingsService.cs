/*
 * Sets out how values are kept on the device: text keys, reads with a default for each kind,
 * writes and deletion. The interface reads through out parameters, and SettingsReads wraps each of
 * those reads in an extension that returns the value, so an implementation writes one form and
 * callers may use either. The kind of the argument picks the overload, and a key should be read as
 * the kind it was written as.
 */
namespace Ostrevan.Client.Services.Settings;

/// <summary>
/// What the device remembers between runs, and the keys it remembers them under. Devices already hold values under
/// them, so none may be respelt.
/// </summary>
public interface ISettingsService
{
    /// <summary>
    /// SettingsService puts strings whose key ends in this text into its secret store, so the
    /// ending decides where a token is kept.
    /// </summary>
    public const string USER_REFRESH_TOKEN_KEY = "refresh-token";
    /// <summary>
    /// Must go on ending in the plain token's key: "beta-refresh-token" ends in "refresh-token",
    /// and that is how it is recognised as a secret.
    /// </summary>
    public const string BETA_USER_REFRESH_TOKEN_KEY = "beta-refresh-token";
    /// <summary>
    /// Kept apart from the beta id, so each backend remembers its own player; StoredPlayerId
    /// chooses between the two keys.
    /// </summary>
    public const string PLAYER_ID_KEY = "player-id";
    public const string IS_GUEST_KEY = "is-guest";
    public const string BETA_PLAYER_ID_KEY = "beta-player-id";
    public const string BETA_IS_GUEST_KEY = "beta-is-guest";
    public const string OFFERS_SCREEN_LAST_OPENED_TIMESTAMP = "offers-screen-last-opened-timestamp";
    public const string ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP = "announcements-screen-last-opened-timestamp";
    /// <summary>
    /// The stored text says special-event where the constant says special announcement; search
    /// stored values by the text.
    /// </summary>
    public const string SPECIAL_ANNOUNCEMENT_POPUP_LAST_OPENED_TIMESTAMP = "special-event-popup-last-opened-timestamp";
    public const string PORTFOLIO_SCREEN_LAST_OPENED_TIMESTAMP = "portfolio-screen-last-opened-timestamp";
    public const string TASKS_SCREEN_LAST_OPENED_TIMESTAMP = "tasks-screen-last-opened-timestamp";
    public const string TASKS_TAB_LAST_OPENED_TIMESTAMP = "tasks-tab-last-opened-timestamp";
    public const string EVENT_TASKS_TAB_LAST_OPENED_TIMESTAMP = "event-tasks-tab-last-opened-timestamp";
    /// <summary>
    /// Stored under friends-screen, without the word "requests" that the constant's name has.
    /// </summary>
    public const string FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP = "friends-screen-last-opened-timestamp";
    public const string TOS_ACCEPTED_PREFS_KEY = "tos-accepted";
    public const string PREVIOUS_SAVED_PLAYER_LEVEL = "previous-saved-player-level";
    public const string PREVIOUS_SAVED_LEVEL_PLAYER_ID = "previous-saved-level-player-id";
    public const string LAST_LEVEL_UP_SCREEN_OPENED = "last-level-up-screen-opened";
    public const string PREVIOUS_SAVED_PLAYER_LEVEL_FOR_OFFER = "previous-saved-player-level-for-offer";
    public const string SCHEDULED_DAILY_REWARD_NOTIFICATION_ID = "daily-reward-notification-id";
    public const string ALL_NOTIFICATIONS = "all-notifications";
    public const string MARKETPLACE_NOTIFICATIONS = "marketplace-notifications";
    public const string PROPERTY_OFFERS_NOTIFICATIONS = "property-offers-notifications";
    public const string SPECIAL_OFFERS_NOTIFICATIONS = "special-offers-notifications";
    public const string PROPERTY_AGENT_NOTIFICATIONS = "property-agent-notifications";
    public const string SHARE_FRAGMENT_NOTIFICATIONS = "share-fragment-notifications";
    public const string TRACKING_CONSENT_SHOWN = "tracking-consent-shown";
    /// <summary>
    /// Upper case, unlike the hyphenated keys around it, and to be left so: with another spelling
    /// the language already saved would not be found.
    /// </summary>
    public const string LANGUAGE_SAVE_KEY = "LANGUAGE";
    public const string LOCALE_ETAG = "locale-etag";
    public const string LAST_SAVED_LOCALE_CODE = "last-saved-locale-code";
    public const string REVIEW_POPUP_HAS_BEEN_SHOWN_BEFORE = "review-popup-has-been-shown-before";
    public const string IS_COMPACT_MODE_ACTIVE = "is-compact-mode-active";
    public const string MARKETPLACE_IS_COMPACT_MODE_ACTIVE = "marketplace-is-compact-mode-active";
    public const string IS_PORTFOLIO_COMPACT_MODE_ACTIVE = "is-portfolio-compact-mode-active";
    public const string IS_LEADERBOARD_PORTFOLIO_COMPACT_MODE_ACTIVE = "is-leaderboard-portfolio-compact-mode-active";
    public const string DEVICE_ID = "device-id";
    /// <summary>
    /// Spelt with an underscore where the neighbouring keys have hyphens; the difference is part of
    /// the key.
    /// </summary>
    public const string VISITED_QUENDRIX = "visited_quendrix";
    /// <summary>
    /// Beta and production have separate keys, so a flag set for one says nothing about the other.
    /// </summary>
    public const string WONDERS_ARRIVED_INFO_SHOWN_BETA = "wonders-arrived-info-shown-beta";
    public const string WONDERS_ARRIVED_INFO_SHOWN_PROD = "wonders-arrived-info-shown-prod";
    public const string HEAD_START_OFFER_CONVERSION_EVENT_SENT = "headstart-offer-conversion-event-sent";
    public const string SHOWED_INCOME_MANAGER_EXPIRED_POPUP = "showed-income-manager-expired-popup";
    public const string LAST_ACTIVE_INCOME_MANAGER_TYPE = "last-active-income-manager-type";
    public const string INCOME_MANAGER_PLAYER_ID = "income-manager-player-id";
    public const string AD_REVENUE = "ad-revenue";
    public const string PLAYER_PROFILE_EVENT_SENT = "player-profile-event-sent";
    public const string ACCOUNT_DELETION_PENDING_KEY = "account-deletion-pending";
    public const string HEADSTART_OFFER_DISPLAED_TIMES = "headstart-offer-displayed-times";
    public const string LOOTBOX_LAST_FINALIZE_DATE = "lootbox-last-finalize-date";
    /// <summary>
    /// The end of a key and not a whole one: the leading hyphen joins it to a prefix that tells the
    /// stories apart.
    /// </summary>
    public const string STORY_WATCHED_SUFFIX = "-story-watched";
    public const string BRIGHT_SDK_SCREENS = "bright-sdk-screens";
    public const string BRIGHT_SDK_AGREED = "bright-sdk-agreed";
    public const string BRIGHT_SDK_LAST_SCREEN_DATE_TIME = "bright-sdk-last-screen-date-time";

    /// <summary>
    /// The default is what comes back when the key holds nothing.
    /// </summary>
    void GetValue(string key, out string value, string defaultStringValue);

    void GetValue(string key, out int value, int defaultIntValue);

    void GetValue(string key, out float value, float defaultFloatValue);

    /// <summary>Kept as an integer: true when the stored number is above zero.</summary>
    void GetValue(string key, out bool value, bool defaultBoolValue);

    /// <summary>
    /// Null is accepted for strings, and SettingsService hands it on to the chosen store as it is.
    /// </summary>
    void SetValue(string key, string? value);

    void SetValue(string key, int value);

    void SetValue(string key, float value);

    /// <summary>
    /// SettingsService stores 1 or 0, which is why a flag can also be read as an integer.
    /// </summary>
    void SetValue(string key, bool value);

    /// <summary>
    /// Takes no kind, since SettingsService removes the key from both of its stores.
    /// </summary>
    void Delete(string key);

    /// <summary>Forgets everything, the tokens included.</summary>
    void DeleteAll();
}

/// <summary>Reads a setting as an expression, for the many places that only want the value.</summary>
public static class SettingsReads
{
    public static string GetValue(this ISettingsService settings, string key, string defaultStringValue)
    {
        // The out argument binds this call to the interface's own method; without it the extension
        // would call itself.
        settings.GetValue(key, out string value, defaultStringValue);
        return value;
    }

    /// <summary>
    /// The default's type selects the read: a default of 1 reads an integer, while 1f reads a
    /// float.
    /// </summary>
    public static int GetValue(this ISettingsService settings, string key, int defaultIntValue)
    {
        settings.GetValue(key, out int value, defaultIntValue);
        return value;
    }

    public static float GetValue(this ISettingsService settings, string key, float defaultFloatValue)
    {
        settings.GetValue(key, out float value, defaultFloatValue);
        return value;
    }

    /// <summary>
    /// Follows the interface's rule for booleans, so a stored 2 reads true here, but false through
    /// the generic read in SettingsExtensions, which wants exactly 1.
    /// </summary>
    public static bool GetValue(this ISettingsService settings, string key, bool defaultBoolValue)
    {
        settings.GetValue(key, out bool value, defaultBoolValue);
        return value;
    }
}
