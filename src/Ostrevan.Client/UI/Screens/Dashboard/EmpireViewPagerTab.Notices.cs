/*
 * Tells the player on the Empire tab about lootbox rewards, new levels, friend requests and
 * announcements. The methods share a pattern: take in data, compare it with a level, time or flag
 * kept in Settings, then enqueue a popup, open a screen or set a count. The saved marks stop old
 * news from coming round again, so the moment a mark is written matters as much as the test that
 * reads it.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.UI.Popups.Announcements;
using Ostrevan.Client.UI.Popups.Events;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Screens.LevelUp;

namespace Ostrevan.Client.UI.Screens.Dashboard;

// What the tab tells the player once: a new level, news, a manager's end, rewards not yet seen.
public sealed partial class EmpireViewPagerTab
{
    /// <summary>
    /// Turns true when the check of past rewards begins, before its first await, so that
    /// overlapping calls run it once and a failed check is not repeated by this tab.
    /// </summary>
    private bool _firstLootboxClaimCheck;
    private int _newFriendsCount;
    private int _newAnnouncementsCount;

    /// <summary>
    /// Set when the level-up screen opens with the offer or when the offer's popup is queued;
    /// either one keeps Celebrate from queueing the popup again.
    /// </summary>
    private bool LevelUpOfferShown { get; set; }

    // Made on first use and kept with the tab.
    private StoryController? _storyController;

    private void ShowAnimatedStory()
    {
        if (Tutorial.IsOnboardingActive.Value)
            return;

        var stories = _storyController ??= new StoryController();
        if (stories.AnyStoryToWatch())
            stories.ShowStory();
    }

    private async Task AssignNearbyLootbox()
    {
        var search = await Lootboxes.PostNearbyLootbox(0, 0, Cts);
        // A failed search counts like an empty one: the icon is hidden and the check of past
        // rewards is not reached.
        var isAnyNearby = search.TryGetContent(out var lootboxes) && lootboxes.Length > 0;
        lootboxIcon.SetActive(isAnyNearby);
        if (!isAnyNearby)
            return;

        lootboxIcon.Setup(lootboxes);
        await CheckLastLootboxClaim();
    }

    private async Task CheckLastLootboxClaim()
    {
        if (_firstLootboxClaimCheck)
            return;

        _firstLootboxClaimCheck = true;
        var stored = Settings.GetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, "");
        // With no stored time there is nothing to compare with, so this run just notes the rewards
        // as seen and old history raises no popup.
        if (stored is "")
        {
            LootboxSummaryPopup.RecordRewardsSeen(Settings);
            return;
        }

        // A stored time that cannot be read gives way to the present, so past rewards count as
        // seen.
        var since =
            DateAndTime.DateTimeFromStringDate(stored, "stored time of the last lootbox summary") ?? Time.UtcNow;
        var cts = Cts;
        var (bought, forCoins, config) = (
            Lootboxes.GetIapLootboxHistory(cts),
            Lootboxes.GetCoinLootboxHistory(cts),
            Lootboxes.GetLootboxConfig(cts)
        );
        await Task.WhenAll(bought, forCoins, config);
        _lootboxesConfig = (await config).Content;
        // At most one summary is queued. Coin history is tried when the bought one failed, is
        // empty or holds nothing new.
        if (!ShowUnseenLootboxes(await bought, "Iap", _lootboxesConfig?.IapLootboxes, since))
            ShowUnseenLootboxes(await forCoins, "Coin", _lootboxesConfig?.CoinLootboxes, since);
    }

    /// <summary>
    /// Returns true when it has queued a summary. It is generic over TError so that histories with
    /// different error enums can share it; kinds may be null, and the popup then gets no matching
    /// configuration.
    /// </summary>
    private static bool ShowUnseenLootboxes<TError>(
        HttpResponseWithContent<List<LootboxFinalize>, TError> answer,
        string family,
        IEnumerable<LootboxesConfig.SingleLootboxConfig>? kinds,
        DateTime since
    )
        where TError : struct, Enum
    {
        // A history given up on, as when the player leaves home, failed nowhere: it is told as no other answer is.
        if (answer.HandleFailure())
        {
            if (!answer.IsAborted)
                Log.Error($"{family} lootbox history error");
            return false;
        }
        // The first entry is taken as the latest, which relies on the history arriving newest
        // first. A null or empty list does not match the pattern, and a reward finalised exactly
        // at since counts as seen.
        if (answer.Content is not [var latest, ..] history || latest.FinalizedAt <= since)
            return false;

        Track.Event(
            "lootbox_history_rewards",
            ("lootbox_type", latest.Type),
            ("lootboxes_amount", (long)history.Count)
        );
        var type = history.Find(entry => !string.IsNullOrEmpty(entry.Type))?.Type;
        Popups.EnqueuePopup(
            PopupIdentifier.LootboxSummaryPopup,
            new LootboxSummaryPopup.Payload(
                history,
                kinds?.FirstOrDefault(kind => type is not null && kind.Type == type)
            )
        );
        return true;
    }

    /// <summary>The level that home last celebrated or noted for this player, or -1 when it has noted none.</summary>
    private static int SeenLevel =>
        Settings.GetValue(ISettingsService.PREVIOUS_SAVED_LEVEL_PLAYER_ID, "") == Profile.ID
            ? Settings.GetValue(ISettingsService.PREVIOUS_SAVED_PLAYER_LEVEL, -1)
            : -1;

    /// <summary>
    /// A level that rises while home is on show, as a deal that a rival closes may raise it, is celebrated then by a
    /// refresh, which opens the level-up screen, and not only at the next visit.
    /// </summary>
    private void CelebrateIfRisen(long level)
    {
        // SeenLevel is -1 when nothing is noted, and that case is left to the ordinary refresh.
        // With 4 noted, an arriving 5 asks for a reload and another 4 does nothing.
        if (IsPopulated && SeenLevel >= 1 && level > SeenLevel)
            ReloadIfOnShow();
    }

    /// <summary>True when it has opened the level-up screen. A player's first refresh on a device only notes the level.</summary>
    private bool SetupLevelUpScreen(
        LevelUpIAP? offer,
        long level,
        decimal cashLimit,
        decimal coinsBonus,
        PlayerDetails details
    )
    {
        // Read first, because RememberLevel overwrites it. With 4 noted and level 5, Celebrate
        // compares 4 with 5 and 5 is stored afterwards, so the next refresh sees no rise.
        var previous = SeenLevel;
        var isScreenOpened = previous >= 1 && Celebrate(previous, offer, level, cashLimit, coinsBonus, details);
        RememberLevel(level);
        return isScreenOpened;
    }

    private bool Celebrate(
        int previous,
        LevelUpIAP? offer,
        long level,
        decimal cashLimit,
        decimal coinsBonus,
        PlayerDetails details
    )
    {
        if (previous < level)
        {
            LevelUpOfferShown = true;
            Screens.SlideTo(
                ScreenIdentifier.LevelUp,
                new LevelUpScreen.ScreenPayload(offer, level, cashLimit, coinsBonus, details)
            );
            Track.Event("level_up", ("level_earned", level), ("coins_earned", coinsBonus));
            return true;
        }

        // An offer without rewards or expiry counts as closed, and so does one whose expiry gives
        // no date, since comparing null with the present is false.
        var isOfferOpen =
            offer is { Rewards.Length: > 0, Expiry: { } expiry }
            && DateAndTime.DateTimeFromTimestampMSOrNone(expiry, "level-up offer's end") > Time.UtcNow;
        // The tutorial holds the offer back here as on the level-up screen: it would cover what Orwick lights up.
        if (isOfferOpen && !LevelUpOfferShown && !Tutorial.Forbids(DistractionId.LEVEL_UP_OFFER_POPUP))
            ShowAtMostTwice(
                $"level-up-offer-{level}",
                () =>
                {
                    // The flag is set inside the callback, so it stays as it was when
                    // ShowAtMostTwice does not run it. The key holds the level, which gives a new
                    // level its own count.
                    Popups.EnqueuePopup(PopupIdentifier.LevelUpOffer, new LevelUpOfferPopup.Payload(offer!, level));
                    LevelUpOfferShown = true;
                }
            );
        return false;
    }

    /// <summary>
    /// Level and player ID are stored as a pair, since SeenLevel accepts the level just for the
    /// player whose ID is beside it.
    /// </summary>
    private static void RememberLevel(long level)
    {
        // The setting is an int: a level beyond 2,147,483,647 is logged and the earlier mark
        // stays.
        if (level is < int.MinValue or > int.MaxValue)
        {
            Log.Error($"Failed when converting {level} to Int32.");
            return;
        }

        Settings.SetValue(ISettingsService.PREVIOUS_SAVED_PLAYER_LEVEL, (int)level);
        Settings.SetValue(ISettingsService.PREVIOUS_SAVED_LEVEL_PLAYER_ID, Profile.ID ?? "");
    }

    private static void SetupWondersArrivedPopup(PlayerSelf player)
    {
        // Beta and production keep separate flags, so having seen the popup on one does not
        // silence it on the other.
        var (environment, shownKey) = BackendBetaInterpreter.IsBackendBeta
            ? ("beta", ISettingsService.WONDERS_ARRIVED_INFO_SHOWN_BETA)
            : ("prod", ISettingsService.WONDERS_ARRIVED_INFO_SHOWN_PROD);
        if (!HaveWondersArrived(environment) || Settings.GetValue(shownKey, false))
            return;

        if (Popups.EnqueuePopup(PopupIdentifier.WondersArrived) is WondersArrivedPopup popup)
            popup.OnPositiveButtonClick += () =>
                Screens.OpenScreen(
                    ScreenIdentifier.BuyProperties,
                    new BuyPropertiesScreen.Payload { OpenPAMap = true }
                );
        // Written as soon as the popup has been asked for, not when it is closed.
        Settings.SetValue(shownKey, true);
    }

    private static bool HaveWondersArrived(string environment)
    {
        try
        {
            // The value is a JSON map of environments: {"beta": true} gives true for beta, and
            // false for prod because the key is missing.
            var news = Service<IFirebaseRemoteConfigService>().GetString("wonders_info");
            return JsonConvert.DeserializeObject<Dictionary<string, bool>>(news)?.GetValueOrDefault(environment)
                == true;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The remote value wonders_info is unreadable: {exception.Message}");
            return false;
        }
    }

    private async Task<bool> FetchFriendRequests()
    {
        var (friends, cts) = (Service<IFriendsService>(), Cts);
        var pages = await Task.WhenAll(
            friends.GetIncomingFriendshipRequests(0, cts),
            friends.GetIncomingFriendshipRequests(1, cts)
        );
        if (pages.Any(page => page.HandleFailure()))
            return false;

        var requests = pages.SelectMany(page => page.Content ?? []).ToList();
        if (requests.Count == 0)
            return false;

        _newFriendsCount = 0;
        var seen = Settings.LastOpened(ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP);
        // A null entry has no date, and the comparison is then false, so it is not counted.
        _newFriendsCount = requests.Count(request => request?.InviteDate > seen);
        return _newFriendsCount > 0;
    }

    /// <summary>Shows the announcements, provided that the offers of both servers can be read too.</summary>
    private async Task FetchOffers()
    {
        if (Tutorial.Forbids(DistractionId.ANNOUNCEMENT_POPUP))
            return;

        var cts = Cts;
        var (offers, news) = (
            Service<IOffersService>().GetOffers(cts),
            Service<IAnnouncementService>().GetAnnouncements(cts)
        );
        await Task.WhenAll(offers, news);
        if ((await news).HandleFailure() || (await offers).HandleFailure())
            return;
        // Land offers are asked for only while their server is healthy; an unhealthy one does not
        // hold the announcements back.
        if (
            Service<IQuendrixService>().IsQuendrixBackendHealthy
            && (await Service<IQuendrixOffersService>().GetLandOffers(cts)).HandleFailure()
        )
            return;

        ShowAnnouncements((await news).Content ?? []);
    }

    private void ShowAnnouncements(Announcement[] announcements)
    {
        static bool IsSpecial(Announcement announcement) => !string.IsNullOrEmpty(announcement.DashboardPhotoUrl);

        // The first announcement with a dashboard photo, or null when there is none, which makes
        // the date test below false.
        var special = Array.Find(announcements, IsSpecial);
        notificationAnnouncementBar.Setup(special);
        var isSpecialShown =
            special?.CreatedAt > Settings.LastOpened(ISettingsService.SPECIAL_ANNOUNCEMENT_POPUP_LAST_OPENED_TIMESTAMP);
        if (isSpecialShown)
            ShowSpecialAnnouncement(special!, PopupPriority.High);

        _newAnnouncementsCount = 0;
        var seen = Settings.LastOpened(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
        // Special announcements are left out of the count: of three new ones with one special, it
        // comes to 2.
        if (announcements.Length > 0)
            _newAnnouncementsCount = announcements.Count(announcement =>
                !IsSpecial(announcement) && announcement.CreatedAt > seen
            );
        // A list that waits behind another popup has not marked its news as seen yet.
        if (
            _newAnnouncementsCount > 0
            && !Popups.InstantiatedPopupsStack.Any(popup => popup.Identifer == PopupIdentifier.AnnouncementsPopup)
        )
        {
            // The special one has just had a popup of its own, and would only come round again in the list.
            var listed = isSpecialShown
                ? Array.FindAll(announcements, announcement => announcement != special)
                : announcements;
            // Just the special one shown above is taken out; other special ones stay in the list.
            Popups.EnqueuePopup(PopupIdentifier.AnnouncementsPopup, new AnnouncementsPopup.Payload(listed));
        }
    }

    private static void HandleOnNotificationAnnouncementClick(Announcement announcement) =>
        ShowSpecialAnnouncement(announcement, PopupPriority.Regular);

    private static void ShowSpecialAnnouncement(Announcement announcement, PopupPriority priority) =>
        Popups.EnqueuePopup(
            PopupIdentifier.SpecialAnnouncementPopup,
            new SpecialAnnouncementsPopup.Payload(announcement),
            priority
        );
}
