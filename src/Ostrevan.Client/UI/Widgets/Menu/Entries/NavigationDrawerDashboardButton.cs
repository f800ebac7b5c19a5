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

    public override void Setup()
    {
        base.Setup();
        ShowDot(SeenLevel < Level.Value);
    }

    protected override void Awake() =>
        Level.Watch(level => ShowDot(SeenLevel != 0 && SeenLevel < level), UntilDestroyed);

    protected override void OnEnable()
    {
        var skills = Skills;
        skills.OnSkillPromoActivated += HandleOnSkillPromoActivated;
        WhenDeactivated(() => skills.OnSkillPromoActivated -= HandleOnSkillPromoActivated);
    }

    protected override async Task SetupSpecialOffer()
    {
        var result = await Skills.GetSkillUpgradeCost(Cts);
        if (!result.HandleFailure() && result.Content is { } skills)
            HandleOnSkillPromoActivated(skills);
    }

    private void HandleOnSkillPromoActivated(IEnumerable<SkillUpgradeCost> skills)
    {
        _promoSkillUpgradeCost = GetPromoSkill(skills);
        ShowPromotion(_promoSkillUpgradeCost?.SkillPromotion?.EndsAt);
    }

    /// <summary>The promoted skill whose promotion ends last; the first of those that end together.</summary>
    private static SkillUpgradeCost? GetPromoSkill(IEnumerable<SkillUpgradeCost> skills) =>
        skills
            .Where(skill => skill.SkillPromotion is not null)
            .OrderByDescending(skill => skill.SkillPromotion!.EndsAt)
            .FirstOrDefault();
}
