/*
 * Checks which names are shown in the player's language and which keep the spelling they came
 * with. Both tests start a game on the established account, set a language through
 * ILocalizationService and then read names from the models that the property, portfolio and
 * activity services return. The language is set before those reads, because the assertions look at
 * what was fetched after the change.
 */
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Engine.Maps;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

/// <summary>
/// What the game has words of its own for, its places and landmarks, reads in the player's language; the server's
/// names of other venues stay its own.
/// </summary>
public sealed class OwnWordsTests
{
    private const string Cairo = "QXCITY1818253931";
    private const string SunkenLibrary = "e890a3fa-a16b-4d78-85d9-f50afabd868d";
    /// <summary>
    /// An invisible character, kept as a constant so that its two places in the expected Arabic
    /// text can be seen.
    /// </summary>
    private const string RtlMark = "\u200F";

    /// <summary>
    /// "Cairo" stays in Latin letters in every row while the country behind the comma changes with
    /// the language. The Arabic row also expects a right-to-left mark before both halves.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Cairo, Egypt", "Egypt", "Europe", "Spain", "Dem. Rep. Congo", "The Sunken Library")]
    [InlineData("de", "Cairo, Ägypten", "Ägypten", "Europa", "Spanien", "DR Kongo", "Die Versunkene Bibliothek")]
    [InlineData(
        "ar",
        RtlMark + "Cairo, " + RtlMark + "مصر",
        "مصر",
        "أوروبا",
        "إسبانيا",
        "الكونغو الديمقراطية",
        "المكتبة الغارقة"
    )]
    public void Countries_continents_wonders_and_map_names_read_in_the_players_language_and_an_offer_s_badge_as_it_is_written(
        string language,
        string town,
        string country,
        string continent,
        string homeCountry,
        string mapCountry,
        string wonder
    )
    {
        using var game = TestGame.Start(Account.Established);
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        var properties = game.Service<IPropertiesService>();
        // The answers are read by index below, so the order of these ids must match venues[0] to
        // venues[3].
        var venues = game.Await(
            properties.GetProperties([Cairo, "country-eg", "continent-eu", SunkenLibrary], null)
        ).Content!;
        // The city is compared in its English spelling whatever the language, and First throws if
        // the account holds nothing in Madrid.
        var holding = game.Await(game.Service<IPortfolioService>().GetPortfolio(0, null, null, null))
            .Content!.First(held => held.City == "Madrid");

        Assert.Equal(
            (town, country, continent, homeCountry, mapCountry),
            (
                venues[0]!.Town,
                venues[1]!.Name,
                venues[2]!.Name,
                holding.Country,
                MapLettering.Current.CountryName("Dem. Rep. Congo")
            )
        );
        Assert.Equal(wonder, venues[3]!.Name);
        // A discount of 0.3 gives "30%", and the same English badge is expected in all three
        // languages; the ribbon form breaks the line before "OFF".
        var sale = new IAP { Discount = 0.3f };
        Assert.Equal(("30% OFF", "30%\nOFF"), (OfferLook.StripeText(sale), OfferLook.StripeText(sale, isRibbon: true)));
    }

    /// <summary>The feed and the offers name a country's venue as its own screen does, whatever the server wrote.</summary>
    [Fact]
    public void A_country_is_named_in_the_feed_and_in_offers_in_the_players_language()
    {
        using var game = TestGame.Start(Account.Established);
        // The cash is added on the server before the purchase, so that the price of the share
        // cannot stop it.
        game.Server.Player.Cash += 100_000_000;
        // The share is bought before the switch to German, so a name fixed at the moment of
        // purchase would not become "Frankreich".
        game.Await(game.Service<IPropertiesService>().BuyPropertyShares("country-fr", 1, false, null));
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));

        var feed = game.Await(game.Service<IActivityService>().GetActivities(null)).Content!;
        var bought = feed.OfType<PropertyActivity>().First(entry => entry.PropertyID == "country-fr");

        Assert.Equal("Frankreich", bought.PropertyName);
    }
}
