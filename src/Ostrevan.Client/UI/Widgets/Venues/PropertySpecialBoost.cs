/*
 * Shows a venue's bonus on a chip with an icon and a text. SetupSpecialBoost writes the full
 * wording and keeps a copy in _explanation, so a tooltip can still give it after
 * SetupSpecialBoostShort has cut the chip down to a percentage. The chip starts hidden, and each
 * setup shows or hides it by whether there is a bonus.
 */
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>The bonus that a venue gives its owners, on a chip.</summary>
public sealed class PropertySpecialBoost : Component
{
    private static readonly Sprite PaperworkTimeIcon = Sprite.Glyph(Glyph.FileClock);
    private static readonly Sprite AgentTravelIcon = Sprite.Glyph(Glyph.Airplane);

    private readonly Image icon = Ui.Icon(Glyph.FileClock, Role.Vip, 14);
    private readonly Label text = Ui.Label(TextStyle.Chip).Colored(Role.Vip);
    private string _explanation = "";

    public static PropertySpecialBoost Create(bool showTooltipOnClick = false)
    {
        var boost = new PropertySpecialBoost();
        var chip = Ui.Row(boost.icon, boost.text)
            .Named("PropertySpecialBoost")
            .Gap(4)
            .Pad(Ui.Gap, 0)
            .Height(20)
            .On(Role.Vip, 10, Ui.Wash);
        // The trigger is looked for at the tap and made only if the chip has none. The explanation
        // is read then too, so it belongs to the latest bonus.
        if (showTooltipOnClick)
            chip.Tappable()
                .OnClick(() =>
                    (chip.GetComponent<TooltipTrigger>() ?? TooltipTrigger.On(chip)).Show(boost._explanation)
                );
        return chip.Hidden().Add(boost);
    }

    /// <summary>Without a bonus the chip hides.</summary>
    public void SetupSpecialBoost(PropertyBonus? boost)
    {
        SetActive(boost is not null);
        if (boost is null)
            return;

        text.Text = _explanation = Texts.Format(boost.TranslationKey, boost.Percentage);
        var sprite = boost.Type switch
        {
            PropertyBonusType.DecreasePropertyAgentTravelTime => AgentTravelIcon,
            PropertyBonusType.DecreaseConstructionTime => PaperworkTimeIcon,
            _ => null,
        };
        // A bonus of another type shows its text alone; the hidden icon just keeps the sprite that
        // it had.
        icon.SetActive(sprite is not null);
        icon.Sprite = sprite ?? icon.Sprite;
    }

    public void SetupSpecialBoostShort(PropertyBonus? boost)
    {
        // Goes first, because it writes the full wording that the short text then replaces: at 15
        // percent the chip reads -15%.
        SetupSpecialBoost(boost);
        if (boost is not null)
            text.Text = $"-{boost.Percentage}%";
    }

    /// <summary>
    /// Empties the text but leaves the chip's visibility alone; PropertyInfoCard hides the chip
    /// itself right after this call.
    /// </summary>
    public void Clear() => text.Text = "";
}
