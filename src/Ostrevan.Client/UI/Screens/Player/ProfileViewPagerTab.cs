/*
 * Fetches the player's figures from four services and writes them into the tab's labels. Entering
 * the tab starts the refresh control, whose OnRefresh event leads through HandleOnRefresh and
 * ProfileParts.Reload to Load. Load starts all its requests together and then applies each answer
 * on its own, so a failed one leaves its labels as they were. Copying the id runs beside this,
 * with a short lock against repeated taps.
 */
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The player's statistics. Each entry reloads them; a field changes only when its own answer comes.</summary>
public sealed partial class ProfileViewPagerTab : ViewPagerTab<ProfileViewPagerTab.IProfileViewPagerTabListener>
{
    private const int CopyLockMilliseconds = 1000;

    /// <summary>
    /// Set while a copy waits out its delay. The end of a load and deactivation clear it too.
    /// </summary>
    private bool _isCopyLocked;

    public interface IProfileViewPagerTabListener : IViewPagerTabListener;

    /// <summary>
    /// False from the start of a load until its last line, so a load that is cut short leaves it
    /// false.
    /// </summary>
    public bool IsPopulated { get; private set; }

    private static IUserProfileService Profile => Service<IUserProfileService>();

    public override void OnEnter()
    {
        base.OnEnter();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        // A load cut short by leaving never ends its refresh, which would refuse the next entry's.
        swipeRefresh.ReleaseRefreshing();
    }

    protected override void Awake()
    {
        // Without this the pane would stand empty until the VIP answer, and for players without an
        // active membership.
        vipPane.SetActive(false);
        empireValue.Text = propertiesValue.Text = landsValue.Text = ProfileParts.NoMoney;
        landsCount.Text = nickname.Text = bio.Text = joined.Text = ProfileParts.Unknown;
        avatarWithFrame.Reset();
    }

    protected override void OnEnable()
    {
        swipeRefresh.OnRefresh += HandleOnRefresh;
        copyIdButton.Clicked += HandleCopyIdClick;
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= HandleOnRefresh;
            copyIdButton.Clicked -= HandleCopyIdClick;
            _isCopyLocked = false;
        });
    }

    private void HandleOnRefresh(Action done)
    {
        // Read once, so that the load and the Reload around it share one source even if Cts is
        // replaced meanwhile.
        var cts = Cts;
        ProfileParts.Reload(() => Load(cts), done, cts).Forget();
    }

    private void HandleCopyIdClick() => CopyId().Forget();

    private async Task Load(CancellationTokenSource cts)
    {
        IsPopulated = false;
        // The count and the valuation need an id before this load's own answer for the player is
        // in, so it comes from what the service already holds.
        var id = Profile.Self?.ID ?? Profile.ID ?? "";
        var self = Profile.GetPlayerSelf(cts);
        var count = Service<IPortfolioService>().GetPropertiesCountInPlayerPortfolio(id, cts);
        var lands = Service<IQuendrixService>().GetPlayerValuation(id, cts);
        var details = Profile.GetPlayerDetails(cts);
        var vip = Service<IVIPService>().GetVIPStatus(cts);
        // All five requests are already running here, so the wait lasts as long as the slowest one
        // and not as long as their sum. The awaits below only read finished results.
        await Task.WhenAll(self, count, lands, details, vip).Wanted(cts);

        if ((await self).TryGetContent(out var player))
        {
            (empireValue.Text, propertiesValue.Text, landsValue.Text) = (
                Numbers.Cash(player.EmpireValue),
                Numbers.Cash(player.PropertiesValue),
                Numbers.Cash(player.LandsValue)
            );
            joined.Text = ProfileParts.Date(player.Joined);
        }
        // The count is a plain value without a null to test, so the failure check decides whether
        // the label may change.
        if (!(await count).HandleFailure())
            propertiesCount.Text = $"{(await count).Content}";
        if ((await lands).TryGetContent(out var valuation))
            landsCount.Text = $"{valuation.LandsCount}";
        if ((await details).TryGetContent(out var shown))
        {
            nickname.Text = Markup.Literal(shown.Nickname);
            playerId.Text = Markup.Literal(shown.PlayerID);
            // A player without a bio gets the same placeholder that Awake sets, in place of an
            // empty line.
            bio.Text = string.IsNullOrEmpty(shown.Board)
                ? ProfileParts.Unknown
                : Markup.Literal(shown.Board, keepsLines: true);
            avatarWithFrame.Reset();
            // The level comes from the profile service, while the avatar and the frame come from
            // the details answer.
            avatarWithFrame.Setup(shown.Avatar, shown.FrameID, Profile.Level);
        }
        if ((await vip).TryGetContent(out var membership) && membership.IsVipActive)
        {
            vipPane.SetActive(true);
            vipPane.Setup(membership);
        }
        _isCopyLocked = false;
        IsPopulated = true;
    }

    private async Task CopyId()
    {
        if (_isCopyLocked)
            return;

        // Taken before the toast and the wait, so further taps within the second neither copy
        // again nor stack up toasts.
        _isCopyLocked = true;
        var id = Profile.Self?.ID ?? Profile.ID;
        id.CopyToClipboard();
        Toasts.ShowBottom(Texts.Format("copied.player.id.to.clipboard", Markup.Literal(id)));
        // If the wait ends in an exception, the next line is not reached and the lock stays until
        // deactivation or a finished load lifts it.
        await Wait.Milliseconds(CopyLockMilliseconds, Cts.Token);
        _isCopyLocked = false;
    }
}
