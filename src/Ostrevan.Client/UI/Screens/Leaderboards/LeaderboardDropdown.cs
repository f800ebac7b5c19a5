/*
 * Offers the scopes of a ranking as a header with a list that opens below it. Create builds the
 * header, the blocker and the list, and returns the last two separately for the caller to place.
 * Awake makes one row per option and selects the default; after that, a click on the header or the
 * blocker toggles the list, and a click on a row goes through SelectOption, which updates the
 * header before it raises OnChangeRanking. All opening and closing goes by isActive, and each
 * change of it first stops the tweens of the one before.
 */
namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>
/// The scope of a ranking tab: the chosen option above the list, and the other options in a list that opens over it.
/// Picking one raises <see cref="OnChangeRanking"/>.
/// </summary>
public sealed class LeaderboardDropdown : Component
{
    /// <summary>
    /// Height of the header and of each row in the list, and also the offset at which the blocker
    /// and the list begin.
    /// </summary>
    public const float Height = 48;

    private const float fadeAnimationDuration = 0.2f;
    /// <summary>
    /// The two angles are half a turn apart, so the arrow flips when the list opens.
    /// </summary>
    private const float OpenArrowDegrees = 270;
    private const float ClosedArrowDegrees = 90;

    /// <summary>
    /// One row for each option, including the chosen one, whose row is hidden rather than removed.
    /// </summary>
    private readonly List<LeaderboardDropdownElement> spawnedDropdownElements = [];
    /// <summary>
    /// The caller's own list and not a copy, so SetDropdownOptionName changes the names in the
    /// caller's data as well.
    /// </summary>
    private List<LeaderboardDropdownElementData> options = [];
    private int defaultOptionIndex;
    private Label activeOptionLabel = null!;
    private Image activeOptionImage = null!;
    private Image arrowImageRectTransform = null!;
    private Button blockerButton = null!;
    private CanvasGroup dropdownListCanvasGroup = null!;
    private SceneObject dropdownListWrapper = null!;
    /// <summary>
    /// True from the start of opening until the start of closing, so it is already false while the
    /// list fades out.
    /// </summary>
    private bool isActive;

    public event Action<LeaderboardRankingName> OnChangeRanking = delegate { };

    private LeaderboardRankingName currentActiveRanking;

    /// <summary>The chosen option; the blocker and the list go over the content below it, in the tab's own area.</summary>
    public static LeaderboardDropdown Create(
        List<LeaderboardDropdownElementData> options,
        int defaultOptionIndex,
        out Node blocker,
        out Node list
    )
    {
        // The options have to be set before the component is added to its node at the end, because
        // Awake builds the rows from them.
        var dropdown = new LeaderboardDropdown { options = options, defaultOptionIndex = defaultOptionIndex };
        blocker = Ui.Box(Role.Veil, opacity: 0.35f)
            .Named("DropdownBlocker")
            .Fill(top: Height)
            .Hidden()
            .Object.Add(new Button())
            .As(out dropdown.blockerButton);
        // Starts 52 units below the top, which is the header's 48 and a gap of 4.
        list = Ui.Lines()
            .Named("DropdownList")
            .OnCard()
            .Dock(Anchor.Top, inset: Ui.Margin, y: -Height - 4)
            .Fadable(out dropdown.dropdownListCanvasGroup)
            .Hidden()
            .As(out dropdown.dropdownListWrapper);
        // The wide padding on the right keeps the label and the arrow clear of a space as wide as
        // LeaderboardsScreen.SearchButtonSize.
        return Ui.Row(
                ScopeIcon(out dropdown.activeOptionImage),
                Ui.Label(TextStyle.Title).Grow().As(out dropdown.activeOptionLabel),
                Ui.Icon(Glyph.ChevronLeft, Role.Brand, 22)
                    .Set(arrow => (arrow.Rect.Pivot, arrow.Rect.Rotation) = (Anchor.Center, ClosedArrowDegrees))
                    .As(out dropdown.arrowImageRectTransform)
            )
            .Named("LeaderboardDropdown")
            .Gap(10)
            .Pad(Ui.Margin, 0, 2 * Ui.Margin + LeaderboardsScreen.SearchButtonSize, 0)
            .Height(Height)
            .On(Role.Card)
            .Touchable()
            .Tappable()
            .Named("ActiveOption")
            .OnClick(dropdown.ToggleDropdownList)
            .Object.Add(dropdown);
    }

    /// <summary>Gives the options of a scope the player's own place as their label.</summary>
    public void SetDropdownOptionName(LeaderboardRankingName rankingName, string name)
    {
        // The name has to reach three places: the row in the list, the option's data, from which
        // SetActiveElement takes the header text at a later pick, and the header itself if this
        // scope is chosen now.
        foreach (var element in spawnedDropdownElements.Where(element => element.Data?.RankingName == rankingName))
            element.ShowLabel(name);
        foreach (var option in options.Where(option => option.RankingName == rankingName))
            option.Name = name;
        if (currentActiveRanking == rankingName)
            activeOptionLabel.Text = Markup.Literal(name);
    }

    public void ToggleDropdownList()
    {
        // Without this, a close still fading would hide the list at its end even though a second
        // click had just opened it again.
        dropdownListCanvasGroup.KillTweens();
        arrowImageRectTransform.KillTweens();
        if (isActive)
            CloseWithFade();
        else
            Open();
    }

    /// <summary>
    /// Jumps to the closed state without animation, whatever state the list was in. Running tweens
    /// are stopped first, or they would overwrite the opacity and rotation set here.
    /// </summary>
    public void DisableDropdownList()
    {
        dropdownListCanvasGroup.KillTweens();
        arrowImageRectTransform.KillTweens();
        blockerButton.SetActive(false);
        dropdownListCanvasGroup.Alpha = 0;
        dropdownListWrapper.SetActive(false);
        arrowImageRectTransform.Rect.Rotation = ClosedArrowDegrees;
        isActive = false;
    }

    protected override void Awake()
    {
        // Without options there is no default to select, so the header stays without a label and
        // no row is made.
        if (options.Count == 0)
        {
            Log.Error("There are no options to display");
            return;
        }

        // An index outside the list falls back to the first option: with three options, 3 and -1
        // both become 0.
        if (defaultOptionIndex < 0 || defaultOptionIndex >= options.Count)
        {
            Log.Error("Wrong default options index");
            defaultOptionIndex = 0;
        }

        // Rows from an earlier run are removed first, so that the list never holds an option
        // twice.
        foreach (var element in spawnedDropdownElements)
            element.Object.Destroy();
        spawnedDropdownElements.Clear();
        foreach (var (index, option) in options.Index())
        {
            var element = LeaderboardDropdownElement.Template.Instantiate(dropdownListWrapper);
            element.OnClick += SelectOption;
            element.Setup(option);
            spawnedDropdownElements.Add(element);
            if (index == defaultOptionIndex)
            {
                // This fills the header but does not raise OnChangeRanking, so a listener hears of
                // picks only and has to know the default scope by itself.
                SetActiveElement(option);
                element.SetActive(false);
            }
        }
        // Brings the opacity to 0, from where the first opening fades in.
        DisableDropdownList();
    }

    protected override void OnEnable()
    {
        blockerButton.Clicked += ToggleDropdownList;
        WhenDeactivated(() => blockerButton.Clicked -= ToggleDropdownList);
    }

    /// <summary>
    /// A list left open when its tab goes out of use is closed when the tab comes back.
    /// </summary>
    protected override void OnDisable() => DisableDropdownList();

    /// <summary>A scope's glyph on a pale disc.</summary>
    internal static Image ScopeIcon(out Image glyph) =>
        Ui.Box(Role.Brand, 16, Ui.Wash)
            .Named("ScopeIcon")
            .Size(32)
            .Holding(Ui.Icon(Glyph.Earth, Role.Brand, 18).Pin(Anchor.Center).As(out glyph));

    /// <summary>
    /// A name set by SetDropdownOptionName wins over the default text; a null or empty name falls
    /// back to it.
    /// </summary>
    private void SetActiveElement(LeaderboardDropdownElementData dropdownElementData)
    {
        currentActiveRanking = dropdownElementData.RankingName;
        activeOptionLabel.Text = string.IsNullOrEmpty(dropdownElementData.Name)
            ? dropdownElementData.DefaultText
            : Markup.Literal(dropdownElementData.Name);
        activeOptionImage.Sprite = Sprite.Glyph(dropdownElementData.Icon);
    }

    /// <summary>
    /// Every row is switched, so the option chosen before returns to the list while the picked one
    /// leaves it. The event comes last, when the header and the list are already in their final
    /// state for the listener.
    /// </summary>
    private void SelectOption(LeaderboardDropdownElementData pickedOption)
    {
        SetActiveElement(pickedOption);
        foreach (var element in spawnedDropdownElements)
            element.SetActive(element.Data != pickedOption);
        DisableDropdownList();
        OnChangeRanking(pickedOption.RankingName);
    }

    private void Open()
    {
        blockerButton.SetActive(true);
        // Activated before the fade, which goes on from the current opacity: 0 after a full close,
        // or a value in between if a closing fade was cut short.
        dropdownListWrapper.SetActive(true);
        dropdownListCanvasGroup.FadeTo(1, fadeAnimationDuration);
        arrowImageRectTransform.RotateTo(OpenArrowDegrees, fadeAnimationDuration);
        isActive = true;
    }

    private void CloseWithFade()
    {
        // The blocker goes at once, so the content below can be used while the list is still
        // fading.
        blockerButton.SetActive(false);
        arrowImageRectTransform.RotateTo(ClosedArrowDegrees, fadeAnimationDuration);
        isActive = false;
        // The list is deactivated only when it has become invisible; doing so earlier would cut
        // the fade off.
        dropdownListCanvasGroup.FadeTo(0, fadeAnimationDuration).OnComplete(() => dropdownListWrapper.SetActive(false));
    }
}

/// <summary>An option in the open list of a <see cref="LeaderboardDropdown"/>.</summary>
public sealed class LeaderboardDropdownElement : Component
{
    public static readonly Template<LeaderboardDropdownElement> Template = new(
        "LeaderboardDropdownElement",
        element =>
            Ui.Row(
                    LeaderboardDropdown.ScopeIcon(out element.icon),
                    Ui.Label(TextStyle.Body).Grow().As(out element.label)
                )
                .Gap(10)
                .Pad(Ui.Margin, 0)
                .Height(LeaderboardDropdown.Height)
                .Tappable()
                .As(out element.button)
                .Object.Add(element)
    );

    private Label label = null!;
    private Image icon = null!;
    private Button button = null!;

    public event Action<LeaderboardDropdownElementData> OnClick = delegate { };

    /// <summary>
    /// Null until Setup has run; HandleClick ignores clicks until then.
    /// </summary>
    public LeaderboardDropdownElementData? Data { get; private set; }

    /// <summary>
    /// Starts with the default text, which ShowLabel replaces once the scope has a name of its own.
    /// </summary>
    public void Setup(LeaderboardDropdownElementData data)
    {
        label.Text = data.DefaultText;
        icon.Sprite = Sprite.Glyph(data.Icon);
        Data = data;
    }

    public void ShowLabel(string name) => label.Text = Markup.Literal(name);

    /// <summary>
    /// Hiding a row as the chosen option also removes its click handler, and showing it again adds
    /// the handler back, so it is never attached twice.
    /// </summary>
    protected override void OnEnable()
    {
        button.Clicked += HandleClick;
        WhenDeactivated(() => button.Clicked -= HandleClick);
    }

    private void HandleClick()
    {
        if (Data is not null)
            OnClick(Data);
    }
}
