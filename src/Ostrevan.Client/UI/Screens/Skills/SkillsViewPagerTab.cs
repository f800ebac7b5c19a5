/*
 * Loads the player's skills and balance, lists the skills and sells upgrades. Entering the tab
 * starts the swipe refresh, whose handler clears the list and runs RefreshUI; a successful
 * purchase and the end of the last promotion run RefreshUI directly, without clearing first. Each
 * run renews the cancellation source, and leaving the tab does so too and stops the promotion
 * countdown. A tap on a row goes through Offer to a confirmation, and from there to Buy.
 */
using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Skills;
using Ostrevan.Client.UI.Popups.Skills;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Skills;

/// <summary>The player's skills, the promoted ones first, each with the price of its next level.</summary>
public sealed partial class SkillsViewPagerTab : ViewPagerTab
{
    private const int RefreshDelayMilliseconds = 200;

    private Routine? _promoCountdown;
    private readonly RequestGate _buying = new();

    /// <summary>What the home screen is to be for this tab; it asks nothing of it yet.</summary>
    public interface ISkillsViewPagerTabListener : IViewPagerTabListener;

    /// <summary>
    /// True only after a load has reached the list; a failed answer, or a list that is not active
    /// by then, leaves it false.
    /// </summary>
    public bool IsPopulated { get; private set; }
    public SkillUpgradeCost[] SortedSkills { get; private set; } = [];

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        base.Setup(viewPagerTabInterface, screenCallbackListener, index);
        // A listener of another kind is only logged; the base setup has already taken it.
        if (viewPagerTabInterface is not ISkillsViewPagerTabListener)
            Log.Error("Invalid IViewPagerTabListener interface.");
    }

    public override void OnEnter()
    {
        Track.Event("display_skills");
        if (balanceFrame.Iaps is not { bundles.Count: > 0 })
            balanceFrame.SetUpButtons();
        base.OnEnter();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        swipeRefresh.ReleaseRefreshing();
        _promoCountdown?.Stop();
    }

    protected override void Awake() => swipeRefresh.OnRefresh += done => Reload(done).Forget();

    /// <summary>
    /// An early return in RefreshUI still comes back here, so done is called for a refused answer
    /// as well.
    /// </summary>
    private async Task Reload(Action done)
    {
        list.Clear();
        await RefreshUI().Logged();
        done();
    }

    private async Task RefreshUI()
    {
        var cts = RenewCts();
        IsPopulated = false;
        await Wait.Milliseconds(RefreshDelayMilliseconds).Wanted(cts);

        var service = Service<ISkillsService>();
        // Both requests are started before either is awaited, so the wait is that of the slower
        // one and not the sum.
        var asked = (
            Skills: service.GetSkillUpgradeCost(cts),
            Balance: Service<IUserProfileService>().GetPlayerBalance(cts)
        );
        var (answer, balance) = (await asked.Skills.Wanted(cts), await asked.Balance.Wanted(cts));
        // A missing balance counts as a failure, since null differs from false. A failed skills
        // answer ends the check before the balance is looked at.
        if (answer.HandleFailure() || balance?.HandleFailure() != false)
            return;

        var skills = answer.Content ?? [];
        var promoted = service.IsSkillPromotion ? skills.Promoted() : [];
        ShowPromotions(promoted);
        // False sorts before true, so promoted skills come first. OrderBy is stable and keeps the
        // server's order within both groups.
        SortedSkills = [.. skills.OrderBy(skill => skill.SkillPromotion is null)];
        var rows = SortedSkills.Select(IPoolDataS (skill, index) => new PoolData(index, skill, 0)).ToList();
        if (!list.Object.IsActiveInHierarchy)
            return;

        // With one promotion the countdown stands in the skill's row, as the bar shows the name;
        // with several the bar counts down and the rows do not.
        list.SetupWithCurrentScrollPosition(
            rows,
            (row, data) => Fill((SkillListElement)row, ((PoolData)data).Skill, showPromoCounter: promoted.Length == 1)
        );
        IsPopulated = true;
    }

    /// <summary>A skill as the list hands it to a cell.</summary>
    public sealed class PoolData(int index, SkillUpgradeCost skill, int elementTypeId) : IPoolDataS
    {
        public SkillUpgradeCost Skill => skill;
        public int PoolElementIndex { get; set; } = index;
        public int ElementTypeId { get; set; } = elementTypeId;
    }

    private void ShowPromotions(SkillUpgradeCost[] promoted)
    {
        promoBar.SetSkillsPromoActive(promoted);
        _promoCountdown?.Stop();

        // The server may still list a promotion that is over by this clock; refreshing for it would never stop.
        if (promoted.LastPromotionEnd() is { } end && end > Time.UtcNow)
            _promoCountdown = StartRoutine(async token =>
            {
                await SkillPromotions.WaitUntil(end, token);
                // Not awaited, because the refresh reaches ShowPromotions, which stops this very
                // routine.
                RefreshUI().Logged().Forget();
            });
    }

    private void Fill(SkillListElement cell, SkillUpgradeCost skill, bool showPromoCounter)
    {
        cell.UpdateContent(skill, showPromoCounter);
        // Rows are reused: without clearing first, one tap would raise Offer once for each time
        // the row had been filled.
        cell.ClearOnBuyButtonHandler();
        cell.OnBuyButtonClick += Offer;
    }

    private void Offer(object? sender, SkillListElement.BuyButtonClickEventArgs click)
    {
        if (_buying.IsOpen)
            SkillOffers.Confirm(click.SkillData, () => _buying.Send(() => Buy(click.SkillData)));
    }

    private async Task Buy(SkillUpgradeCost skill)
    {
        // The price is settled at confirmation and not when the row was drawn. With a promotion of
        // 80 on a price of 100, confirming at the very second it ends costs 100.
        var price =
            skill.SkillPromotion is { } promotion && promotion.EndsAt.ToUniversalTime() > Time.UtcNow
                ? promotion.PromoPrice
                : skill.CoinsPrice;
        if (await SkillOffers.Buy(skill, price))
            await RefreshUI();
    }
}
