/*
 * Confirms and carries out the conversion of chosen country shares into a continent. UpdateUI
 * rebuilds the country lines, the reward tooltips and the value labels from the payload, with
 * SpawnRewards picking the milestones that the conversion would newly reach. Confirming posts the
 * shares, closes the popup and queues popups for what the server says was gained, while declining
 * just tracks and closes. The spawned lists record what has to be destroyed before the next
 * rebuild.
 */
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.UI.Popups.Inventory;

namespace Ostrevan.Client.UI.Popups.Continents;

/// <summary>
/// The last step of a conversion: what the chosen shares are worth, which milestone rewards the conversion reaches, and
/// the conversion itself. After it, the shares it gained and the milestones it passed are shown.
/// </summary>
public sealed partial class ContinentsConvertConfirmationPopup : Popup<ContinentsConvertConfirmationPopup.Payload>
{
    private const string valuationColorKeyLose = Role.Negative;
    private const string valuationColorKeyGain = Role.Positive;

    private readonly List<ConvertConfirmCountryElement> _spawnedCountriesList = [];
    private readonly List<TooltipReward> _spawnedRewardsList = [];
    /// <summary>
    /// Set by SpawnRewards when a reached milestone's first reward is of the continent category; it
    /// decides whether the gain label is shown.
    /// </summary>
    private bool _hasShareOfContinent;

    /// <param name="Countries">The whole shares to convert of each country, in the continent's order.</param>
    /// <param name="ValueOfProgress">The pool as it would be after the conversion.</param>
    public sealed record Payload(
        Dictionary<Continent.OwnedCountry, long> Countries,
        Continent Continent,
        float ValueOfProgress
    );

    protected override void OnInvalidPayload() => CloseWithInfo(Texts.Get("failed.to.show.convert.to.continent.popup"));

    protected override void Setup(Payload payload)
    {
        RenewCts();
        UpdateUI(payload);
    }

    public override void ClosePopup()
    {
        // Renewing before the base call separates this popup's pending work from whatever runs
        // after it is closed.
        RenewCts();
        base.ClosePopup();
    }

    private void UpdateUI(Payload payload)
    {
        popupContentPane.SetActive(false);
        loader.SetActive(true);
        // Earlier lines and tooltips go before new ones are made, otherwise a second Setup would
        // show both sets. The rewards list must also be empty because its count decides below
        // whether the rewards section is visible.
        _spawnedCountriesList.ForEach(line => line.Object.Destroy());
        _spawnedRewardsList.ForEach(tooltip => tooltip.Object.Destroy());
        _spawnedCountriesList.Clear();
        _spawnedRewardsList.Clear();

        var hasCountries = payload.Countries.Count > 0;
        convertButton.Interactable = hasCountries;
        countriesContentSizeFitter.SetActive(hasCountries);
        lostCountriesValueLabel.SetActive(hasCountries);
        parentForRewardsList.SetActive(hasCountries);
        gainContinentValueLabel.SetActive(false);
        bottomLabelNoCountriesToConvert.SetActive(!hasCountries);
        if (hasCountries)
        {
            foreach (var (country, shares) in payload.Countries)
            {
                var line = ConvertConfirmCountryElement.Template.Instantiate(parentForCountriesList);
                line.Setup(country, shares * country.Country.ValuationPerShare);
                _spawnedCountriesList.Add(line);
            }
            // Must run before _hasShareOfContinent is read further down, since this call is what
            // sets it.
            SpawnRewards(payload);
            // The sum of shares times price per share, used for both the loss and the gain label.
            // For example, 3 shares at 2.50 and 2 shares at 4.00 give 15.50.
            var value = payload.Countries.Sum(entry => entry.Key.Country.ValuationPerShare * entry.Value);
            lostCountriesValueLabel.SetColoredText(() =>
                Valued("you.will.lose.x.of.value.on.conversion", valuationColorKeyLose, value)
            );
            gainContinentValueLabel.SetColoredText(() =>
                Valued("you.will.gain.x.of.value.on.conversion", valuationColorKeyGain, value)
            );
            gainContinentValueLabel.SetActive(_hasShareOfContinent);
        }

        youGainLabel.SetActive(_spawnedRewardsList.Count > 0);
        rewardsWrapperRt.SetActive(_spawnedRewardsList.Count > 0);
        popupContentPane.SetActive(true);
        loader.SetActive(false);
    }

    /// <summary>The rewards of the milestones whose place on the track the pool passes, whatever their hundred.</summary>
    private void SpawnRewards(Payload payload)
    {
        // The pool may exceed 100 after the conversion, so it is clamped to the range of one track
        // before it is compared with places on it; 130 counts as 100.
        var valueOfProgressNow = Math.Clamp(payload.ValueOfProgress, 0, 100);
        var valueConverted = payload.Continent.CurrentPoolConvertedPercentPoints;
        foreach (var milestone in payload.Continent.Milestones)
        {
            var place = ConversionMilestones.NormalizeToPercentage(milestone.RequiredPercentPoints);
            // A milestone is kept when its place lies above the saved pool and at or below the new
            // one. With 20 saved and 50 after the conversion, a place at 25 or 50 is kept, 20 is
            // skipped as already reached and 75 as still out of reach.
            if (valueOfProgressNow < place || valueConverted >= place)
                continue;

            var tooltip = TooltipReward.Template.Instantiate(parentForRewardsList);
            tooltip.Setup(
                milestone,
                payload.Continent,
                GetConfig<CategoriesConfigBridge>(),
                GetConfig<LootboxAssetsConfigBridge>(),
                Service<ILocalizationService>()
            );
            _spawnedRewardsList.Add(tooltip);
            // The list pattern lets a milestone without rewards pass without an error. Once the
            // flag is set, later milestones can't clear it.
            if (!_hasShareOfContinent && milestone.Rewards is [var first, ..])
                _hasShareOfContinent = first.CategoryId == TooltipReward.ContinentCategory;
        }
    }

    /// <summary>
    /// Wraps the amount in a colour tag for the role. The leading '#' is trimmed from the looked-up
    /// hash because the tag writes its own.
    /// </summary>
    private static string Valued(string key, string role, decimal value)
    {
        var colour = Service<IColorModesManagerService>().GetColorHash(role)?.TrimStart('#');
        return Texts.Format(key, $"<color=#{colour}>{Numbers.Cash(value)}</color>");
    }

    private async Task HandleOnClickConfirmConvert()
    {
        // The payload is held in a local because it is still needed for the follow-up popups and
        // the tracking after ClosePopup.
        if (Data is not { } payload)
            return;

        popupContentPane.SetActive(false);
        loader.SetActive(true);
        var cts = Cts;
        var result = await Service<IContinentsService>()
            .PostConvertToContinent(PrepareBodyForConvertion(payload.Countries), cts);
        // A failed request ends here: the popup closes, no gains are shown and no confirmation
        // event is sent.
        if (result.HandleFailure())
        {
            ClosePopup();
            return;
        }

        // Closes first, then queues the popups with the gains. The tracking below runs even if the
        // successful answer has no content.
        ClosePopup();
        if (result.Content is { } conversion)
            ShowWhatTheConversionBrought(payload, conversion);
        TrackEach("conversion_confirmed", payload);
    }

    /// <summary>
    /// The two checks are independent, so a conversion can bring the shares popup, the milestones
    /// popup, both or neither.
    /// </summary>
    private void ShowWhatTheConversionBrought(Payload payload, ConvertToContinent conversion)
    {
        // Each stands over the one before: the milestones' rewards show first, the shares under them.
        if (conversion.SharesGain > 0)
            Popups.EnqueuePopup(
                PopupIdentifier.ClaimPropertyForShareFragments,
                new ClaimPropertyPopup.Payload(payload.Continent.ContinentVenue.ID ?? "", (long)conversion.SharesGain)
            );
        if (conversion.Milestones.Count > 0)
            Popups.EnqueuePopup(
                PopupIdentifier.RewardsFromMilestonesPopup,
                new RewardsFromMilestonesPopup.Payload(
                    payload.Continent,
                    conversion.Milestones,
                    payload.Continent.CurrentPoolConvertedPercentPoints
                )
            );
    }

    private void HandleOnClickDeclineConvert()
    {
        // Tracked before closing, while Data still belongs to this popup.
        if (Data is { } payload)
            TrackEach("conversion_canceled", payload);
        ClosePopup();
    }

    /// <summary>
    /// Sends one event for each country in the payload, so an empty choice sends none.
    /// </summary>
    private static void TrackEach(string name, Payload payload)
    {
        foreach (var (country, shares) in payload.Countries)
            Track.Event(
                name,
                ("continent_name", payload.Continent.ContinentVenue.Name),
                ("country_name", country.Country.Country),
                ("converting_shares", shares)
            );
    }

    /// <summary>
    /// The request names a single continent, taken from the first country, which relies on all
    /// entries belonging to the same one. With no entries it would be null, but the convert button
    /// is disabled in that case.
    /// </summary>
    private static ConvertToContinentRequestBody PrepareBodyForConvertion(
        Dictionary<Continent.OwnedCountry, long> countries
    ) =>
        new(
            countries.Keys.FirstOrDefault()?.Country.Continent,
            [
                .. countries.Select(entry => new ConvertToContinentRequestBody.CountryToConvert(
                    entry.Key.Country.ID ?? "",
                    entry.Value
                )),
            ]
        );
}

/// <summary>A country of a conversion and the value of its shares that go.</summary>
public sealed class ConvertConfirmCountryElement : Component
{
    /// <summary>
    /// The row itself is the root, and the component is added to the row's object, so destroying
    /// line.Object removes the whole line.
    /// </summary>
    public static readonly Template<ConvertConfirmCountryElement> Template = new(
        "ConvertConfirmCountryElement",
        line =>
            Ui.Row(
                    Ui.Label(TextStyle.Body with { Lines = 1 }).Grow().As(out line.countryName),
                    Ui.Label(TextStyle.Strong).As(out line.value)
                )
                .MinHeight(28)
                .Object.Add(line)
    );

    private Label countryName = null!;
    private Label value = null!;

    public void Setup(Continent.OwnedCountry country, decimal convertSharesValue)
    {
        // Markup.Literal gets the raw name before the emoji conversion, so whatever the converter
        // inserts isn't treated as literal text.
        countryName.Text = EmojiConverter.Convert(Markup.Literal(country.Country.Name));
        value.Text = Numbers.Cash(convertSharesValue);
    }
}

/// <summary>How conversion works; all of it is in its layout.</summary>
public sealed partial class ContinentsConvertInfoPopup : Popup<ContinentsConvertInfoPopup.Payload>
{
    public sealed record Payload;

    /// <summary>
    /// Nothing to fill in: the payload is empty and the template holds all the text.
    /// </summary>
    protected override void Setup(Payload payload) { }
}
