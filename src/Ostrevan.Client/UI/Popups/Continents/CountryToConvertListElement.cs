/*
 * Holds one country's row in a conversion list and turns its slider position into shares, pool
 * points and money. Setup binds a country and writes the texts. After that, slider changes reach
 * HandleSliderValue, which updates SharesToConvert and ConversionValuePercents and then raises
 * OnSliderValueChanged. A tap on the header goes through HandleOnExpandCollapseButtonClick to
 * Animate, which changes only the row's height and chevron, so the chosen shares survive folding.
 * An owner can forbid further increases with SetConvertMoreSharesLocked while decreases still
 * work.
 */
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Popups.Continents;

/// <summary>
/// A country of the continent that the player holds shares in. Expanded, its slider picks how many of those shares go
/// into the pool, and the row tells what they are worth.
/// </summary>
public sealed class CountryToConvertListElement : Component
{
    /// <summary>
    /// This is both the header's height and the closed row's. Because the row clips its content,
    /// the slider below the header is hidden until Animate makes the row taller.
    /// </summary>
    private const float collapsedHeight = 64;

    // Tall enough for the slider and the stake named under its end.
    private const float expandedHeight = 136;
    private const float animationDurationSeconds = 0.3f;

    public static readonly Template<CountryToConvertListElement> Template = new(
        "CountryToConvertListElement",
        row =>
            Ui.Lines(
                    Ui.Row(
                            CategoryCircle.Create(40).As(out row.categoryCircle),
                            Ui.Lines(
                                    Ui.Label(TextStyle.Strong).Lines(2).As(out row.venueName),
                                    Ui.Row(
                                            Ui.Label(TextStyle.Caption).As(out row.ownedSharesPercentage),
                                            Ui.Label(TextStyle.Caption).As(out row.ownedValue)
                                        )
                                        .Gap(6)
                                        .As(out row.ownedPercentageLayout)
                                )
                                .Grow(),
                            Ui.Lines(
                                    Ui.Label(TextStyle.Strong)
                                        .Colored(Role.Brand)
                                        .RightAligned()
                                        .As(out row.convertingSharesPercentage),
                                    Ui.Label(TextStyle.Caption).RightAligned().As(out row.convertingValue)
                                )
                                .As(out row.convertingPercentageLayout),
                            Ui.Icon(Glyph.ChevronDown, Role.SecondaryText, 22)
                                .Set(icon => icon.Rect.Pivot = Anchor.Center)
                                .Named("ExpandCollapseIcon")
                                .As(out row.expandCollapseButton)
                        )
                        .Gap(10)
                        .Pad(10, 0)
                        .Height(collapsedHeight)
                        .Tappable(Ui.CardRadius)
                        .Named("ExpandCollapseButton")
                        .OnClick(row.HandleOnExpandCollapseButtonClick),
                    SeekBar.Template.Build().As(out row.seekBar).Object.Set(bar => bar.Margin(10, 0, 10, 12))
                )
                .Named("CountryToConvertListElement")
                .Height(collapsedHeight)
                .OnCard()
                .With(new Clip())
                .As(out row.elementWrapperRT)
                .Holding(
                    Ui.Box(Role.Brand, Ui.CardRadius)
                        .Named("Outline")
                        .Set(outline => outline.Outline = 2 * Ui.Dp)
                        .Fill()
                        .Hidden()
                        .As(out row.outline)
                )
                .Object.Add(row)
    );

    private Label venueName = null!;
    private CategoryCircle categoryCircle = null!;
    private Image outline = null!;
    private SeekBar seekBar = null!;
    private Label convertingSharesPercentage = null!;
    private Label convertingValue = null!;
    private SceneObject convertingPercentageLayout = null!;
    private Label ownedSharesPercentage = null!;
    private Label ownedValue = null!;
    private SceneObject ownedPercentageLayout = null!;
    private SceneObject elementWrapperRT = null!;
    private Image expandCollapseButton = null!;
    /// <summary>
    /// Neither Setup nor Reset clears this; it changes only through SetConvertMoreSharesLocked.
    /// </summary>
    private bool _isLocked;
    /// <summary>
    /// Starts true to match the collapsed height that the template gives the row.
    /// </summary>
    private bool _isCollapsed = true;

    /// <summary>
    /// Raised after an accepted change, once both conversion properties hold their new values; a
    /// change refused by the lock does not raise it.
    /// </summary>
    public event Action? OnSliderValueChanged;

    /// <summary>The points that the chosen shares make.</summary>
    public float ConversionValuePercents { get; private set; }

    /// <summary>The slider's value.</summary>
    public float SharesToConvert { get; private set; }
    /// <summary>
    /// This and Country stay null until Setup receives a country, and the slider and analytics code
    /// check for that.
    /// </summary>
    public Continent? Continent { get; private set; }
    public Continent.OwnedCountry? Country { get; private set; }

    public void Setup(Continent continent, Continent.OwnedCountry? country)
    {
        // Returning here leaves the previous country, texts and slider range as they were.
        if (country is null)
        {
            Log.Error("Country is null");
            return;
        }

        (Continent, Country) = (continent, country);
        // Country is already assigned at this point, so a slider change raised during the set-up
        // below is worked out with the new country's values.
        var venue = country.Country;
        venueName.Text = EmojiConverter.Convert(Markup.Literal(venue.Name));
        categoryCircle.Setup(venue, shouldAnimate: true);
        // The slider's end is the whole stake, and its label says so, as every other share slider's does.
        seekBar.SetupAndSetToValue(0, venue.OwnedSharesAmount, 0, venue.OwnedPrecentage * 100);
        convertingSharesPercentage.Text = "0%";
        convertingValue.Text = "$0";
        // The owned stake is a fraction, so 0.0125 is shown as "1.25%". Up to four decimals are
        // kept so that small stakes do not read as zero.
        ownedSharesPercentage.Text = $"{(float)venue.OwnedPrecentage * 100:0.####}%";
        ownedValue.Text = Numbers.CashOrSign(venue.ValueOfOwnedShares);
    }

    /// <summary>
    /// SharesToConvert and ConversionValuePercents are not written here; only HandleSliderValue
    /// sets them. Going to 0 passes even a locked row, since the lock refuses only values above the
    /// current one.
    /// </summary>
    public void Reset()
    {
        seekBar.SetValue(0);
        outline.SetActive(ConversionValuePercents > 0);
        if (!_isCollapsed)
            Animate(expand: false);
    }

    /// <summary>
    /// The flag is kept besides being passed to the slider, because HandleSliderValue checks it
    /// again for each incoming value.
    /// </summary>
    public void SetConvertMoreSharesLocked(bool locked)
    {
        _isLocked = locked;
        seekBar.SetIncreaseInteractable(!locked);
    }

    public void HandleOnExpandCollapseButtonClick()
    {
        // The target state is the opposite of the current one. Opening is tracked, closing is not,
        // and the row animates even when no country is set.
        var expand = _isCollapsed;
        if (expand && Continent is { } continent && Country is { } country)
            Track.Event(
                "open_shares_conversion",
                ("continent_name", continent.ContinentVenue.Name),
                ("shares_owned", continent.ContinentVenue.OwnedSharesAmount),
                ("country_name", country.Country.Country)
            );
        Animate(expand);
    }

    protected override void OnEnable()
    {
        // Subscribing on enable and unsubscribing on deactivation keeps one handler per active
        // period; without the pairing, a row shown twice would handle each change twice.
        seekBar.OnSeekBarValueChanged += HandleSliderValue;
        WhenDeactivated(() => seekBar.OnSeekBarValueChanged -= HandleSliderValue);
    }

    private void HandleSliderValue(float value)
    {
        if (Country is not { } country)
            return;

        // A locked row at 40 shares refuses 41 but accepts 39. The slider is put back without
        // notifying, so this handler is not entered again and the stored values stay at 40.
        if (_isLocked && value > SharesToConvert)
        {
            seekBar.SetValueWithoutNotify(SharesToConvert);
            seekBar.SetIncreaseInteractable(false);
            return;
        }

        // Both values must be stored before the event below, since listeners can read them from
        // the row. With 200 shares at 0.05 points each, the row contributes 10 points.
        SharesToConvert = (float)value;
        ConversionValuePercents = (float)value * country.ConversionValuePerShare;
        outline.SetActive(SharesToConvert > 0);
        var venue = country.Country;
        // The share count is measured against the whole venue, not the player's stake: 250 of
        // 10,000 shares give "2.5%".
        convertingSharesPercentage.Text = $"{SharesToConvert * 100 / venue.CountOfSharesIn100Percent:0.##}%";
        convertingValue.Text = Numbers.Cash((decimal)SharesToConvert * venue.ValuationPerShare);
        OnSliderValueChanged?.Invoke();
    }

    private void Animate(bool expand)
    {
        // Running tweens are stopped first, so a tap in mid-animation does not leave two tweens
        // driving the same height or scale in opposite directions.
        elementWrapperRT.KillTweens();
        expandCollapseButton.KillTweens();
        // Flipped at once rather than when the animation ends, so a second tap during it reverses
        // the direction.
        _isCollapsed = !expand;
        // The chevron turns over in the same time as the row opens or closes.
        expandCollapseButton.ScaleTo(
            expandCollapseButton.Rect.Scale with
            {
                Y = expand ? -1 : 1,
            },
            animationDurationSeconds
        );
        // The tween starts from the row's current fixed height, which lets a reversed animation
        // continue from where it was. If no height is set, it starts at the target and nothing
        // moves.
        var height = (expand ? expandedHeight : collapsedHeight) * Ui.Dp;
        elementWrapperRT.Animate(
            () => elementWrapperRT.Rect.FixedHeight ?? height,
            value => elementWrapperRT.Rect.FixedHeight = value,
            height,
            animationDurationSeconds
        );
    }
}
