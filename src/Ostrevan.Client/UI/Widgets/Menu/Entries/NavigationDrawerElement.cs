using Ostrevan.Client.Onboarding;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The usual entry: a glyph and a title, marked while its screen shows and dimmed while it is out of reach.</summary>
public partial class NavigationDrawerElement : NavigationDrawerElementAbstract
{
    private const float DimmedOpacity = 0.5f;

    public required Glyph Glyph { get; init; }
    public required string TitleKey { get; init; }

    /// <summary>Whether the tutorial is holding the entry's feature back.</summary>
    protected bool IsRestricted { get; private set; }

    /// <summary>Whether the player has yet to qualify for the feature.</summary>
    protected bool IsLocked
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

    /// <summary>Follows the tutorial's hold on a feature while the entry is shown.</summary>
    protected void FollowRestriction(RestrictedFeatureId feature, bool disablesButton) =>
        Service<IOnboardingService>()
            .WatchRestriction(
                feature,
                isRestricted =>
                {
                    IsRestricted = isRestricted;
                    Button.Interactable = !(isRestricted && disablesButton);
                    if (isRestricted)
                        Restrict();
                    else if (isActive)
                        Select();
                    else
                        Deselect();
                },
                WhileShown
            );

    private void ShowStyle()
    {
        var isDimmed = IsLocked || IsRestricted;
        var isMarked = isActive && !isDimmed;
        float? opacity = isDimmed ? DimmedOpacity : null;
        marker.Enabled = isMarked;
        icon.Colored(isMarked ? Role.Brand : Role.SecondaryText, opacity);
        titleText.Colored(isMarked ? Role.Brand : Role.Text, opacity);
    }
}
