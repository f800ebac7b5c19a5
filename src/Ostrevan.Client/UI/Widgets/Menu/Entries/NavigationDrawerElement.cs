using Ostrevan.Client.Onboarding;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The usual entry: a glyph and a title, marked while its screen shows and dimmed while it is out of reach.</summary>
public partial class NavigationDrawerElement : NavigationDrawerElementAbstract
{
    private const float DimmedOpacity = 0.5f;

    public required Glyph Glyph { get; init; }
    public required string TitleKey { get; init; }

    /// <summary>The colour of the title and the icon while the entry is locked.</summary>
    protected readonly string lockedElementContentColorKey = Role.SecondaryText;

    /// <summary>Whether the tutorial is holding the entry's feature back.</summary>
    protected bool isRestricted { get; private set; }

    /// <summary>Whether the player has yet to qualify for the feature.</summary>
    protected bool _isLocked
    {
        get;
        set
        {
            field = value;
            ShowStyle();
        }
    }

    public override void Select()
    {
        isActive = true;
        ShowStyle();
    }

    public override void Deselect()
    {
        isActive = false;
        ShowStyle();
    }

    public override void Restrict() => ShowStyle();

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

    private void ShowStyle()
    {
        var isDimmed = isRestricted || _isLocked;
        var isMarked = isActive && !isDimmed;
        float? opacity = isDimmed ? DimmedOpacity : null;
        marker.Enabled = isMarked;
        if (_isLocked)
        {
            icon.Colored(lockedElementContentColorKey);
            titleText.Colored(lockedElementContentColorKey);
            return;
        }

        icon.Colored(isMarked ? Role.Brand : Role.SecondaryText, opacity);
        titleText.Colored(isMarked ? Role.Brand : Role.Text, opacity);
    }
}
