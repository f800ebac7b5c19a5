/*
 * Shows a sale badge while a skill promotion runs. Each activation asks for the upgrade costs,
 * shows or hides the badge by the answer, and hides it when the last promotion ends.
 */
using Ostrevan.Client.Services.Skills;

namespace Ostrevan.Client.UI.Screens.Skills;

/// <summary>The badge on the skills tab's button while a skill is on promotion.</summary>
public sealed class AdditionalSkillsTabLayoutElementContent : View
{
    public static readonly Template<AdditionalSkillsTabLayoutElementContent> Template = new(
        "SkillsPromoBadge",
        content => Ui.Row(content._badge)
    );

    private readonly Image _badge = Ui.Icon(Glyph.Sale, Role.Coins, 16).Hidden();

    protected override void OnEnable() => StartRoutine(FollowPromotions);

    private async Task FollowPromotions(CancellationToken token)
    {
        var service = Service<ISkillsService>();
        var skills = await service.GetSkillUpgradeCost(Cts).Wanted(token);

        _badge.SetActive(!skills.HandleFailure() && service.IsSkillPromotion);
        // With no known end there is nothing to wait for, and the badge stays as just set.
        if (skills.Content.LastPromotionEnd() is not { } end)
            return;

        await SkillPromotions.WaitUntil(end, token);
        _badge.SetActive(false);
    }
}
