using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Platform;
using Ostrevan.Testing;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Mock.Tests.Recording;

/// <summary>
/// Records the canned answers from the offline server, when OSTREVAN_RECORD_MOCK names the content folder to write them
/// to. It plays the mock build's road with the sample account, at the place where the mock searches for venues.
/// </summary>
public sealed class RecordingTests
{
    private const string FolderVariable = "OSTREVAN_RECORD_MOCK";

    [Fact]
    public void Records_the_answers_of_the_road_when_asked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { Length: > 0 } folder)
            return;

        AnswerRecorder? recorder = null;
        using var game = TestGame.Start(
            Account.Established,
            prepare: game =>
            {
                game.Network.Wire = new HttpMessageInvoker(recorder = new AnswerRecorder(game.Server));
                // The bank's limited-time offers, so that the popups that show them have one.
                game.RunCampaigns();
            },
            settings: new PlatformSettings { Location = MainRoad.RecordedAt }
        );
        game.ArriveHome();
        MainRoad.BuyShares(game);
        MainRoad.CollectAndLookAround(game);
        MainRoad.OpenCard(game);
        game.Play(1);
        game.ExpectError("");
        MainRoad.VisitTheMenu(game);
        MainRoad.Wander(game, seed: 18, steps: 300);
        AnswerOffers(game);
        // Each holding that the portfolio lists, as it is held now, whose card and paperwork ask for it as they open.
        var holdings = MainRoad.Holdings(game);
        recorder!.TakingLatest(() =>
        {
            foreach (var holding in holdings)
                game.Await(game.Service<IPortfolioService>().GetPortfolioSingleProperty(holding.ID, null));
        });
        AskForRankingsAndContinents(game);
        // The landowners of the land map's friends layer, which only a search of the area with that layer asks for.
        game.Await(game.Service<IQuendrixService>().GetLandAgregates(19.98, 49.98, 20.02, 50.02, null));
        OpenEveryScreen(game);
        recorder!.WriteTo(folder);
    }

    /// <summary>Each screen and popup, opened directly or by its scene's taps, so that what each asks for as it opens is answered.</summary>
    private static void OpenEveryScreen(TestGame game)
    {
        foreach (var opening in Opening.All)
        {
            game.GoHome();
            if (!opening.Reach(game))
                continue;
            game.Play(1);
            game.AwaitAnswers();
            game.ClosePopups();
        }
    }

    /// <summary>Every scope and criterion of the rankings, their rules and the continents, whichever tab a walk opens.</summary>
    private static void AskForRankingsAndContinents(TestGame game)
    {
        var rankings = game.Service<ILeaderboardsService>();
        game.Await(rankings.GetRankingConfig(null));
        foreach (var scope in new[] { "global", "country", "city", "competitors" })
        {
            game.Await(rankings.GetEmpireLeaderboard(scope, null));
            game.Await(rankings.GetPropertyLeaderboard(scope, null));
            game.Await(rankings.GetLandLeaderboard(scope, null));
        }
        var continents = game.Service<IContinentsService>();
        var held = game.Await(continents.GetContinents(null))
            .Content!.SelectMany(continent => continent.OwnedCountries)
            .First();
        game.Await(continents.PostConvertToContinent(new(held.Country.Continent, [new(held.Country.ID, 1)]), null));
    }

    /// <summary>Each answer that the mailbox's offers lead to, once, which a walk seldom reaches.</summary>
    private static void AnswerOffers(TestGame game)
    {
        var service = game.Service<IOffersService>();
        var received = game.Await(service.GetOffers(cts: null)).Content ?? [];
        var offers = received.OfType<PropertyOffer>().ToList();
        var counters = received.OfType<PropertyCounteroffer>().ToList();
        if (offers is [var countered, var rejected, var accepted, ..])
        {
            game.Await(
                service.MakeCounteroffer(countered.BuyerID, countered.PropertyID, countered.OfferValue + 1, null)
            );
            game.Await(service.RejectOffer(rejected.BuyerID, rejected.PropertyID, null));
            game.Await(service.AcceptOffer(accepted.BuyerID, accepted.PropertyID, null));
        }
        if (counters is [var rejectedCounter, var acceptedCounter, ..])
        {
            game.Await(service.RejectCounteroffer(rejectedCounter.SellerID, rejectedCounter.PropertyID, null));
            game.Await(service.AcceptCounteroffer(acceptedCounter.SellerID, acceptedCounter.PropertyID, null));
        }
    }
}
