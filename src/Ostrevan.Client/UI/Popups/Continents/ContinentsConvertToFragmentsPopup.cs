/*
 * Lets the player choose how many shares of each owned country to convert, and previews the
 * resulting pool. Setup sorts the milestones, and UpdateUI then builds one slider row per country
 * and sizes the track. Every slider change goes through RecalculateConversionPool, which derives
 * the new pool, the chosen shares, the bars and the button states from the rows. Complete passes
 * that result to the confirmation popup, and this popup closes when the confirmation does.
 */
using System.Numerics;
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.UI.Popups.Continents;

/// <summary>
/// Converts shares of a continent's countries into its points. The track shows the milestones of the current hundred,
/// with the saved pool and the pool after the chosen shares; Complete hands the choice to the confirmation.
/// </summary>
public sealed partial class ContinentsConvertToFragmentsPopup : Popup<ContinentsConvertToFragmentsPopup.Payload>
{
    /// <summary>
    /// Tied to the tooltip's width, so the milestones are spaced by the size of what is drawn at
    /// them.
    /// </summary>
    private const float WidthOfElement = TooltipReward.Width;
    /// <summary>
    /// Extra width after the offset that the milestones report, not a percentage.
    /// </summary>
    private const float TrackEnd = 100;

    private readonly List<CountryToConvertListElement> _spawnedCountriesList = [];
    /// <summary>
    /// Replaced by a new dictionary on each recalculation and not emptied, so a confirmation that
    /// already received one keeps its choice unchanged.
    /// </summary>
    private Dictionary<Continent.OwnedCountry, long> _sharesInConverterPool = [];
    private bool _continentOneSharePerConversion;
    private float _valueOfProgress;
    private float _progressBarWidth;

    /// <summary>
    /// Valid only while there is a payload, since Data is assumed to be non-null here.
    /// </summary>
    private Continent Continent => Data!.Continent;

    protected override void OnInvalidPayload() => CloseWithInfo(Texts.Get("failed.to.show.convert.to.continent.popup"));

    protected override void Setup(Payload payload)
    {
        Service<IFirebaseRemoteConfigService>()
            .GetValue("continent_one_share_per_conversion", ref _continentOneSharePerConversion);
        RenewCts();
        // The sorted list is written back to the continent itself, so the confirmation sees the
        // same order. This has to happen before UpdateUI, which lays the milestones out.
        payload.Continent.Milestones =
        [
            .. payload.Continent.Milestones.OrderBy(milestone => milestone.RequiredPercentPoints),
        ];
        UpdateUI();
        Track.Event(
            "get_shares",
            ("continent_name", Continent.ContinentVenue.Name),
            ("available_countries_for_conversion", Continent.OwnedCountriesToString()),
            ("current_progress_bar_milestone", Continent.CurrentPoolConvertedPercentPoints),
            ("current_progress_bar_stage", (int)Continent.TotalConvertedPercentPoints)
        );
    }

    public override void ClosePopup()
    {
        RenewCts();
        base.ClosePopup();
    }

    protected override void OnEnable()
    {
        continentShareButton.Clicked += ScrollToContinentMilestone;
        milestonesScrollRect.ValueChanged += ShowContinentShareWhenHidden;
        // Each subscription made on enabling is undone on deactivation; without that, a popup
        // enabled twice would handle every click and scroll twice.
        WhenDeactivated(() =>
        {
            continentShareButton.Clicked -= ScrollToContinentMilestone;
            milestonesScrollRect.ValueChanged -= ShowContinentShareWhenHidden;
        });
    }

    private void UpdateUI()
    {
        popupContentPane.SetActive(false);
        loader.SetActive(true);
        var venue = Continent.ContinentVenue;
        venueName.Text = Markup.Literal(venue.Name);
        categoryCircle.Setup(venue, shouldAnimate: true);
        conversionBackground.Sprite = GetConfig<ImagesConfigBridge>().GetImageById(venue.ID ?? "");
        // Total valuation divided by the number of shares that make up 100 percent: 1,000,000 over
        // 10,000 shares gives 100 per share. A missing valuation counts as 0, and the share count
        // must not be zero, because decimal division by zero throws.
        shareValueText.Text = Numbers.Cash(
            (venue.Valuation?.TotalValuation ?? 0) / (decimal)venue.CountOfSharesIn100Percent
        );

        foreach (var row in _spawnedCountriesList)
        {
            // Unsubscribed before it is destroyed, so an old row can't start a recalculation while
            // the list is being rebuilt.
            row.OnSliderValueChanged -= RecalculateConversionPool;
            row.Object.Destroy();
        }
        _spawnedCountriesList.Clear();
        foreach (var country in Continent.OwnedCountries)
        {
            var row = CountryToConvertListElement.Template.Instantiate(countriesListParent);
            row.Setup(Continent, country);
            // Subscribed after Setup, so a change raised while the row sets itself up doesn't
            // recalculate over a half-filled list.
            row.OnSliderValueChanged += RecalculateConversionPool;
            _spawnedCountriesList.Add(row);
        }
        noCountriesLabel.SetActive(_spawnedCountriesList.Count == 0);

        conversionMilestones.Setup(
            Continent,
            WidthOfElement,
            GetConfig<CategoriesConfigBridge>(),
            GetConfig<LootboxAssetsConfigBridge>(),
            out var offset
        );
        _progressBarWidth = offset + TrackEnd;
        milestonesContent.Width(_progressBarWidth);
        continentShare.SetActive(true);
        continentShareText.Text = Markup.Literal($"{venue.PropertyName} {Texts.Get("share")}");
        categoryCircleShare.Setup(venue, shouldAnimate: true);
        // Comes last because it reads the rows, the milestone positions and _progressBarWidth, all
        // of which are set above.
        RecalculateConversionPool();
        popupContentPane.SetActive(true);
        loader.SetActive(false);
    }

    private void RecalculateConversionPool()
    {
        var pool = Continent.CurrentPoolConvertedPercentPoints;
        var label = Texts.Get("continent.share.conversion.pool");
        if (_spawnedCountriesList.Count == 0)
        {
            completeButton.Interactable = resetButton.Interactable = false;
            UpdateProgressBar(conversionPoolSavedProgress, pool);
            sliderBarImage.Colored(progressBarColor);
            conversionPoolPercents.Text = $"{label}  <b>{pool:0.##}%</b>";
            return;
        }

        // The rows report percent points, which are added to the saved pool: 30 saved with rows of
        // 5 and 10 gives 45.
        var chosen = _spawnedCountriesList.Sum(row => row.ConversionValuePercents);
        _valueOfProgress = pool + chosen;
        UpdateProgressBar(conversionPoolSavedProgress, pool);
        UpdateProgressBar(conversionPoolProgress, _valueOfProgress);
        _sharesInConverterPool = [];
        foreach (var row in _spawnedCountriesList)
        {
            // Only whole shares are converted, so the cast drops any fraction, and a row with less
            // than one share is left out of the choice.
            var shares = (long)row.SharesToConvert;
            if (shares < 1 || row.Country is not { } country)
                continue;

            _sharesInConverterPool[country] = shares;
            Track.Event(
                "conversion_slide_interaction",
                ("continent_name", Continent.ContinentVenue.Name),
                ("country_name", country.Country.Country),
                ("converting_shares", shares)
            );
        }
        sliderBarImage.Colored(_valueOfProgress < 100 ? progressBarColor : progressFullBarColor);
        resetButton.Interactable = completeButton.Interactable = chosen > 0;
        conversionPoolPercents.Text = $"{label}  <b>{_valueOfProgress:0.##}%</b>";
        // With the remote setting on, the rows are locked against adding more once the pool
        // reaches 100, and unlocked again when it falls below.
        if (_continentOneSharePerConversion)
            _spawnedCountriesList.ForEach(row => row.SetConvertMoreSharesLocked(_valueOfProgress >= 100));
    }

    private void UpdateProgressBar(Image bar, float value)
    {
        // Finds the two markers around the value and interpolates between their positions. If 25
        // percent lies at X 200 and 50 percent at X 400, a value of 30 is a fifth of the way and
        // gives a width of 240.
        var progress = conversionMilestones.GetProgressBasedOnContinent(value, _progressBarWidth);
        Log.Info($"From = {progress.FromPercentage} , To = {progress.ToPercentage}");
        var span = progress.ToPercentage - progress.FromPercentage;
        // A pool of exactly a marker's percent at the track's end stands on that marker.
        var share = span == 0 ? 1 : Math.Clamp((value - progress.FromPercentage) / span, 0, 1);
        bar.Width(progress.From.X + (progress.To.X - progress.From.X) * share);
    }

    private void OnCompleteClick()
    {
        var confirmation = Popups.EnqueuePopup(
            PopupIdentifier.ContinentsConvertConfirmationPopup,
            new ContinentsConvertConfirmationPopup.Payload(_sharesInConverterPool, Continent, _valueOfProgress)
        );
        // Closing the confirmation closes this popup too, whether the player converted or
        // declined. If no popup came back from the queue, there is nothing to subscribe to.
        confirmation?.OnClose += (_, _) => ClosePopup();
        foreach (var (country, shares) in _sharesInConverterPool)
            Track.Event(
                "conversion_complete",
                ("continent_name", Continent.ContinentVenue.Name),
                ("country_name", country.Country.Country),
                ("converting_shares", shares)
            );
    }

    private void OnResetClick()
    {
        // The pool, labels and buttons aren't touched here; they follow through the rows'
        // OnSliderValueChanged.
        _spawnedCountriesList.ForEach(row => row.Reset());
        Track.Event("conversion_reset", ("continent_name", Continent.ContinentVenue.Name));
    }

    private void ShowInfoPopup() =>
        Popups.EnqueuePopup(PopupIdentifier.ContinentsConversionInfo, new ContinentsConvertInfoPopup.Payload());

    private void ScrollToContinentMilestone() => milestonesScrollRect.HorizontalNormalizedPosition = 1;

    private void ShowContinentShareWhenHidden(Vector2 _) =>
        continentShare.SetActive(!IsVisible(conversionMilestones.ContinentMilestoneElement));

    /// <summary>Whether a corner of the element lies in the track's viewport.</summary>
    private bool IsVisible(SceneObject? element)
    {
        // Counting a missing element as visible keeps the tag hidden, as there would be no
        // milestone for it to point to.
        if (element is null)
            return true;

        // World bounds put both rectangles in the same space, however far the content has been
        // scrolled.
        var (viewport, bounds) = (milestonesScrollRect.Rect.WorldBounds, element.Rect.WorldBounds);
        return new[]
        {
            bounds.Min,
            bounds.Max,
            new Vector2(bounds.Min.X, bounds.Max.Y),
            new Vector2(bounds.Max.X, bounds.Min.Y),
        }.Any(viewport.Contains);
    }
}
