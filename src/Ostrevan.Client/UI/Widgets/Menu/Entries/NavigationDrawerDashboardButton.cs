using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Skills;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The home screen, with the skill promotion that ends last and a dot for a level-up not yet seen.</summary>
public sealed class NavigationDrawerDashboardButton() : PromotedElement("navigation.promo.skills.title")
{
    private SkillUpgradeCost? _promoSkillUpgradeCost;

    private static ISkillsService Skills => Service<ISkillsService>();
    private static ObservableProperty<long> Level => Service<IUserProfileService>().LevelObservable;
    private static int SeenLevel => Settings.GetValue(ISettingsService.PREVIOUS_SAVED_PLAYER_LEVEL, 0);

    protected override bool IsPromoActive => PromotionTimer.IsRunning(_promoSkillUpgradeCost?.SkillPromotion?.EndsAt);

    public override void Setup()
    {
        base.Setup();
        SetupNewLevel(Level.Value);
    }

    protected override void Awake()
    {
        var skills = Skills;
        skills.OnSkillPromoActivated += HandleOnSkillPromoActivated;
        WhenDestroyed(() => skills.OnSkillPromoActivated -= HandleOnSkillPromoActivated);
        Level.Watch(level => ShowDot(SeenLevel != 0 && SeenLevel < level), UntilDestroyed);
    }

    protected override async Task SetupSpecialOffer()
    {
        HidePromotionalContent();
        var cts = Cts;
        var answer = await Skills.GetSkillUpgradeCost(cts).Succeeded(cts);
        if (answer.Content is { } skills)
            ShowPromoSkill(skills);
    }

    protected override void ForgetPromotion() => _promoSkillUpgradeCost = null;

    /// <summary>The dot for a level above the one the player has seen.</summary>
    private void SetupNewLevel(long level) => ShowDot(SeenLevel < level);

    /// <summary>Promotions that come while the menu is out of sight wait for the next request.</summary>
    private void HandleOnSkillPromoActivated(IEnumerable<SkillUpgradeCost> promoSkills)
    {
        if (Object.IsActiveInHierarchy)
            ShowPromoSkill(promoSkills);
    }

    private void ShowPromoSkill(IEnumerable<SkillUpgradeCost> promoSkills)
    {
        _promoSkillUpgradeCost = GetPromoSkill(promoSkills);
        if (IsPromoActive)
            TrySetupPromoStyle(_promoSkillUpgradeCost!.SkillPromotion!.EndsAt);
        else
            SetupDefaultStyle();
    }

    /// <summary>The promoted skill whose promotion ends last; the first of those that end together.</summary>
    private static SkillUpgradeCost? GetPromoSkill(IEnumerable<SkillUpgradeCost> skills) =>
        skills
            .Where(skill => skill.SkillPromotion is not null)
            .OrderByDescending(skill => skill.SkillPromotion!.EndsAt)
            .FirstOrDefault();
}
