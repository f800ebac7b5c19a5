/*
 * Drives the profile screen: it sets up two tabs, selects the one that the payload asks for, and
 * decides where back leads. Each entry first stores the payload in OnWillEnter, and the tab
 * selection and the back navigation read it from there. The toolbar's back button and
 * OnBackButtonPress share one path. A completed entry also reports the first visit, guarded by a
 * stored setting.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The player's own profile: the statistics on one tab, and the looks to change on the other.</summary>
public sealed partial class PlayerProfileScreenCanvas
    : ScreenCanvas,
        ProfileViewPagerTab.IProfileViewPagerTabListener,
        PersonalizeViewPagerTab.IPersonalizeViewPagerTabListener
{
    private Payload? _payload;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        // A null payload, or one of another type, clears the last visit's: the Profile tab and the
        // Dashboard then apply as defaults.
        _payload = payload as Payload;
        // With a tab already active, the requested one is selected before the entry completes,
        // while a screen that has none yet leaves this to OnEnter.
        if (tabLayout.ActiveTab is not null)
            SelectTab();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (tabLayout.ActiveTab is null)
            SelectTab();
        SendFirstVisitEvent();
    }

    public override void OnBackButtonPress()
    {
        if (_payload?.ScreenToGoBackTo is { } back)
            Screens.SlideBackTo(back, _payload.ScreenToGoBackToPayload);
        else
            Screens.SlideBackTo(ScreenIdentifier.Dashboard);
    }

    protected override void Start()
    {
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
        // The position of each tab here is its index, which SelectTab takes from ScreenTab.
        tabLayout.Setup(
            this,
            this,
            new("profile.tab.profile", ProfileViewPagerTab.Template),
            new("profile.tab.personalize", PersonalizeViewPagerTab.Template)
        );
    }

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        // Removed on deactivation, because OnEnable adds the handler anew each time and a press
        // would otherwise go back more than once.
        WhenDeactivated(() => toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick);
    }

    private void HandleToolbarBackButtonClick(object? sender, EventArgs args) => OnBackButtonPress();

    protected override void Awake() => translatableScreenNameKey = TitleKey;

    private void SelectTab() =>
        tabLayout.SelectTabByIndex((int)(_payload?.Tab ?? ScreenTab.Profile), instantApply: true);

    /// <summary>Once an installation, whichever backend it plays on.</summary>
    private static void SendFirstVisitEvent()
    {
        if (Settings.GetValue(ISettingsService.PLAYER_PROFILE_EVENT_SENT, false))
            return;

        var profile = Service<IUserProfileService>();
        Track.Event("enter_profile", ("player_id", profile.ID ?? ""), ("level", profile.Level));
        // Set only after the event was handed over, so an exception before this point leaves the
        // next entry to try again.
        Settings.SetValue(ISettingsService.PLAYER_PROFILE_EVENT_SENT, true);
    }
}
