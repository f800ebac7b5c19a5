using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The usual entry: a glyph and a title on an outline button, marked while its screen shows.</summary>
public partial class NavigationDrawerElement : NavigationDrawerElementAbstract
{
    private const byte Opaque = 255;

    public required Glyph Glyph { get; init; }
    public required string TitleKey { get; init; }

    // The entry's looks, by colour role: its ground, its outline and what stands on it, selected or not.
    protected string selectedColor { get; init; } = Role.Selected;
    protected string deselectedColor { get; init; } = Role.Card;
    protected string contentSelectedColor { get; init; } = Role.Brand;
    protected string contentDeselectedColor { get; init; } = Role.Text;
    protected string borderDeselectedColor { get; init; } = Role.Divider;
    protected string borderSelectedColor { get; init; } = Role.Selected;

    /// <summary>The colour of the title and the icon while the entry is locked.</summary>
    protected readonly string lockedElementContentColorKey = Role.SecondaryText;

    /// <summary>The outline button's own colours, which the three looks edit.</summary>
    private OutlineButton.OutlineButtonColorsKeys outlineButtonColors = null!;

    /// <summary>Whether the tutorial is holding the entry's feature back.</summary>
    protected bool isRestricted { get; private set; }

    /// <summary>Whether the player has yet to qualify for the feature.</summary>
    protected bool _isLocked { get; set; } = true;

    public override void Setup() => outlineButtonColors = outlineButton.OutlineButtonColors;

    public override void Select()
    {
        outlineButtonColors = Selected(outlineButtonColors);
        outlineButton.SetColors(outlineButtonColors);
        icon?.SetImageColor(contentSelectedColor);
        titleText.SetTextColor(contentSelectedColor);
        isActive = true;
    }

    public override void Deselect()
    {
        outlineButtonColors = Deselected(outlineButtonColors);
        outlineButton.SetColors(outlineButtonColors);
        icon?.SetImageColor(contentDeselectedColor);
        isActive = false;
    }

    /// <summary>The selected look's colours, on the keys of one of the entry's outline buttons.</summary>
    protected OutlineButton.OutlineButtonColorsKeys Selected(OutlineButton.OutlineButtonColorsKeys keys) =>
        keys with
        {
            backgroundColorKey = selectedColor,
            pressedBackgroundColorKey = selectedColor,
            backgroudAlphaValue = Opaque,
            outlineColorKey = borderSelectedColor,
            pressedBackgroundAlphaValue = 194,
            pressedOutlineColorKey = borderSelectedColor,
            outlineAlphaValue = Opaque,
            labelColorKey = contentSelectedColor,
            pressedLabelColorKey = contentSelectedColor,
        };

    /// <summary>The plain look's colours, on the keys of one of the entry's outline buttons.</summary>
    protected OutlineButton.OutlineButtonColorsKeys Deselected(OutlineButton.OutlineButtonColorsKeys keys) =>
        keys with
        {
            backgroundColorKey = deselectedColor,
            pressedBackgroundColorKey = deselectedColor,
            backgroudAlphaValue = Opaque,
            outlineColorKey = borderDeselectedColor,
            pressedBackgroundAlphaValue = Opaque,
            pressedOutlineColorKey = borderSelectedColor,
            outlineAlphaValue = 26,
            labelColorKey = contentDeselectedColor,
            pressedLabelColorKey = contentDeselectedColor,
        };

    public override void Restrict()
    {
        outlineButtonColors = Restricted(outlineButtonColors);
        outlineButton.SetColors(outlineButtonColors);
        icon?.SetImageColor(outlineButtonColors.disabledLabelColorKey);
    }

    /// <summary>The held-back look's colours, on the keys of one of the entry's outline buttons.</summary>
    protected static OutlineButton.OutlineButtonColorsKeys Restricted(OutlineButton.OutlineButtonColorsKeys keys) =>
        keys with
        {
            backgroundColorKey = keys.disabledBackgroundColorKey,
            pressedBackgroundColorKey = keys.disabledBackgroundColorKey,
            backgroudAlphaValue = 26,
            outlineColorKey = keys.disabledOutlineColorKey,
            pressedBackgroundAlphaValue = 26,
            pressedOutlineColorKey = keys.disabledOutlineColorKey,
            outlineAlphaValue = Opaque,
            labelColorKey = keys.disabledLabelColorKey,
            pressedLabelColorKey = keys.disabledLabelColorKey,
        };

    protected override void OnEnable()
    {
        if (isActive)
            Select();
        else
            Deselect();
    }

    /// <summary>A locked entry wears the lock's colour on its title and icon; a free one the plain colour.</summary>
    protected void ShowLockColors(bool locked)
    {
        var color = locked ? lockedElementContentColorKey : contentDeselectedColor;
        icon?.SetImageColor(color);
        titleText.SetTextColor(color);
    }

    /// <summary>
    /// Follows the tutorial's hold on a feature while the entry is shown. Once the hold is lifted the entry is shown
    /// as not selected, unless it <paramref name="keepsSelection"/>.
    /// </summary>
    protected void FollowRestriction(RestrictedFeatureId feature, bool disablesButton, bool keepsSelection = false) =>
        Service<IOnboardingService>()
            .WatchRestriction(
                feature,
                restricted =>
                {
                    isRestricted = restricted;
                    if (disablesButton)
                        Button.Interactable = !restricted;
                    if (restricted)
                        Restrict();
                    else if (!(keepsSelection && isActive))
                        Deselect();
                },
                WhileShown
            );
}
