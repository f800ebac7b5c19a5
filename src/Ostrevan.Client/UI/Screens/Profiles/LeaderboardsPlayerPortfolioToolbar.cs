using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>Back, the compact rows of the list, and the switch between the list and the map.</summary>
public sealed class LeaderboardsPlayerPortfolioToolbar : BackButtonToolbar
{
    private const Glyph compactModeActiveSprite = Glyph.ViewAgendaOutline;
    private const Glyph compactModeDisabledSprite = Glyph.FormatListBulleted;

    private Button compactModeButton = null!;
    private Image compactModeImageButton = null!;
    private Button mapButton = null!;
    private Image mapImage = null!;

    public event Action OnMapButtonClick = () => { };
    public event Action<bool>? OnCompactModeButtonClick;

    public bool IsCompactModeActive { get; private set; }

    public static LeaderboardsPlayerPortfolioToolbar Create(string titleKey)
    {
        var bar = new LeaderboardsPlayerPortfolioToolbar();
        return Create(
            bar,
            titleKey,
            "Toolbar",
            Action(compactModeDisabledSprite, out bar.compactModeImageButton)
                .Named("CompactModeButton")
                .As(out bar.compactModeButton),
            Action(Glyph.Map, out bar.mapImage).Named("MapButton").As(out bar.mapButton)
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        compactModeButton.Clicked += HandleOnCompactModeClick;
        mapButton.Clicked += RaiseMapButtonClick;
        WhenDeactivated(() =>
        {
            compactModeButton.Clicked -= HandleOnCompactModeClick;
            mapButton.Clicked -= RaiseMapButtonClick;
        });
    }

    private void RaiseMapButtonClick() => OnMapButtonClick();

    public void SetCompactButtonInteractable(bool interactable) => Dim(compactModeButton, interactable);

    public void SetMapButtonInteractable(bool interactable) => Dim(mapButton, interactable);

    /// <summary>The map button offers the view that is not on show.</summary>
    public void ShowView(LeaderboardsPlayerPortfolioScreen.PortfolioViewType view) =>
        mapImage.Sprite = Sprite.Glyph(
            view == LeaderboardsPlayerPortfolioScreen.PortfolioViewType.MAP ? Glyph.FormatListBulleted : Glyph.Map
        );

    protected override void Awake() =>
        ShowCompactMode(Settings.GetValue(ISettingsService.IS_LEADERBOARD_PORTFOLIO_COMPACT_MODE_ACTIVE, false));

    private static Button Action(Glyph glyph, out Image icon) =>
        Ui.Area(Ui.Icon(glyph, Role.OnDark).Pin(Anchor.Center).As(out icon)).Size(Ui.TouchSize).Tappable(Ui.TouchSize);

    private void Dim(Button button, bool interactable)
    {
        button.Interactable = interactable;
        (button == mapButton ? mapImage : compactModeImageButton).Alpha = interactable ? 1 : 0.4f;
    }

    private void HandleOnCompactModeClick()
    {
        ShowCompactMode(!IsCompactModeActive);
        Settings.SetValue(ISettingsService.IS_LEADERBOARD_PORTFOLIO_COMPACT_MODE_ACTIVE, IsCompactModeActive);
        OnCompactModeButtonClick?.Invoke(IsCompactModeActive);
    }

    private void ShowCompactMode(bool isCompact)
    {
        IsCompactModeActive = isCompact;
        compactModeImageButton.Sprite = Sprite.Glyph(isCompact ? compactModeActiveSprite : compactModeDisabledSprite);
    }
}
