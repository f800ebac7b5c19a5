/*
 * Plays the answers to share and land offers, and the listing of shares on the marketplace, as
 * named stretches handed to FailedRequests.Play. The Answers table describes each stretch by its
 * account and taps, and the test classes pick them by name.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// Each answer to an offer and the marketplace's listing, split over classes that run side by side.
public sealed class FailedRequestsAnsweringShareOffersTests
{
    /// <summary>
    /// Each text has to match the name of a stretch in Answers word for word, so a renamed stretch
    /// must be renamed here too.
    /// </summary>
    [Theory]
    [InlineData("counter a share offer")]
    [InlineData("reject a share offer")]
    [InlineData("accept a share counteroffer")]
    [InlineData("reject a share counteroffer")]
    public void The_player_can_go_on_and_a_deal_is_made_whole_or_not_at_all(string stretch) =>
        FailedRequests.Play(stretch);
}

/// <summary>
/// Takes the other four of the eight stretches in Answers. A stretch added there is not played by
/// these classes until one of them names it.
/// </summary>
public sealed class FailedRequestsAnsweringLandOffersTests
{
    [Theory]
    [InlineData("counter a land offer")]
    [InlineData("reject a land offer")]
    [InlineData("accept a land counteroffer")]
    [InlineData("list shares on the marketplace")]
    public void The_player_can_go_on_and_a_deal_is_made_whole_or_not_at_all(string stretch) =>
        FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    /// <summary>Each answer to an offer from the mailbox that the main flows leave out, and listing shares.</summary>
    private static Stretch[] Answers =>
        [
            Answer<PropertyOffer>(
                "counter a share offer",
                "CounterofferButton",
                "CounterofferButton",
                "ButtonPositive"
            ),
            Answer<PropertyOffer>("reject a share offer", "RejectOfferButton", "ButtonPositive"),
            Answer<PropertyCounteroffer>("accept a share counteroffer", "AcceptOfferButton", "ButtonPositive"),
            Answer<PropertyCounteroffer>("reject a share counteroffer", "RejectOfferButton", "ButtonPositive"),
            Answer<LandOffer>("counter a land offer", "CounterofferButton", "CounterofferButton", "ButtonPositive"),
            Answer<LandOffer>("reject a land offer", "RejectOfferButton", "ButtonPositive"),
            Answer<LandCounteroffer>("accept a land counteroffer", "AcceptOfferButton", "ButtonPositive"),
            new(
                "list shares on the marketplace",
                Account.Established,
                Play: game =>
                    Tap(game, "ButtonNegative_Sell", "IncreaseButton", "ButtonPositive_ListOnMarketplace", "OK"),
                Arrive: game => game.OpenCard()
            ),
        ];

    /// <summary>
    /// Builds a stretch that opens an offer of type T and taps the given buttons in order:
    /// rejecting a share offer is RejectOfferButton, then ButtonPositive. Countering names
    /// CounterofferButton twice because it takes two taps in a row.
    /// </summary>
    private static Stretch Answer<T>(string name, params string[] taps) =>
        new(
            name,
            Account.Established,
            Play: game =>
            {
                // Opening the offer belongs to Play and not to Arrive, so it is part of the
                // stretch itself, unlike the card that the marketplace stretch opens beforehand.
                OpenOffer<T>(game);
                Tap(game, taps);
            }
        );
}
