/*
 * Translates the server's refusals of offers calls into an error code and a text key. Each call in
 * the other half of the class hands its table to ToResult; the key given to a table's constructor
 * is its unknown-error text, and the entries cover the refusals known by name. Tables without
 * variable text are static and shared. The three that can mention the unlock level are built per
 * instance, because they read it through a delegate bound to the service.
 */
namespace Ostrevan.Client.Services.Offers;

public sealed partial class OffersService
{
    /// <summary>
    /// These two must stay above the static tables: static fields are initialised in textual order,
    /// and a table placed earlier would take NoSuchOffer as its key before it has a value.
    /// </summary>
    private static readonly Sentence NotOwned = new("Sorry, you don't own this property!");
    /// <summary>
    /// One key serves three tables, each of which pairs it with its own enum value and text.
    /// </summary>
    private static readonly Sentence NoSuchOffer = new("No such offer!");

    /// <summary>
    /// With no entries, this table has only its unknown-error text to offer.
    /// </summary>
    private static readonly ErrorTable<GetOffersErrorCode> GetOffersErrors = new(
        "service.offers.get.offers.unknown.error"
    );

    /// <summary>
    /// Built by a method rather than held in a static field, since TextArgument needs the
    /// instance's delegate. The sentence keys are there to be matched, not shown: changing a word
    /// in one changes which refusal it recognises, while the wording for players sits behind the
    /// text key.
    /// </summary>
    private static ErrorTable<MakeOfferErrorCode> MakeOfferTable(Func<object?> unlockLevel) =>
        new("service.offers.make.offer.unknown.error")
        {
            TextArgument = unlockLevel,
            [ServerWords.AnonymousSubmitOffer] = (
                MakeOfferErrorCode.AnonymouseSubmitOffer,
                "service.offers.make.offer.anonymouse.submit.offer"
            ),
            [ServerWords.OffersLocked] = (MakeOfferErrorCode.OffersLocked, "service.offers.make.offer.offers.locked"),
            [ServerWords.PropertyUc] = (
                MakeOfferErrorCode.PropertyUnderConstruction,
                "service.offers.make.offer.property.under.construction"
            ),
            [ServerWords.NotEnoughCash] = (
                MakeOfferErrorCode.NotEnoughCash,
                "service.offers.make.offer.not.enough.cash"
            ),
            [ServerWords.NotEnoughCoins] = (
                MakeOfferErrorCode.NotEnoughCoins,
                "service.offers.make.offer.not.enough.coins"
            ),
            [ServerWords.InvalidOffer] = (MakeOfferErrorCode.InvalidOffer, "service.offers.make.offer.invalid.offer"),
            [new Sentence("You already have a pending offer for this venue!")] = (
                MakeOfferErrorCode.AlreadyHavePendingOffer,
                "service.offers.make.offer.already.have.pending"
            ),
            [NotOwned] = (
                MakeOfferErrorCode.YouDontOwnThisProperty,
                "service.offers.make.offer.you.dont.own.this.property"
            ),
        };

    /// <summary>
    /// A counteroffer is made by the player who received the offer, so this table is much shorter
    /// than the one for offers: it has no entries for cash, coins or ownership.
    /// </summary>
    private static ErrorTable<MakeCounterofferErrorCode> MakeCounterofferTable(Func<object?> unlockLevel) =>
        new("service.offers.make.counteroffer.unknown.error")
        {
            TextArgument = unlockLevel,
            [ServerWords.AssetError] = (
                MakeCounterofferErrorCode.AssetDoesntExist,
                "service.offers.make.counteroffer.asset.doesnt.exist"
            ),
            [ServerWords.OffersLocked] = (
                MakeCounterofferErrorCode.OffersLocked,
                "service.offers.make.counter.offer.locked"
            ),
        };

    /// <summary>
    /// The same server word can mean different codes in different tables. OffersLocked becomes
    /// LevelLock here but OffersLocked when making an offer, and UcLimit is reported as
    /// PlayerHasNoLawyers, so check the table of the call in question before relying on a code.
    /// </summary>
    private static ErrorTable<AcceptOfferErrorCode> AcceptOfferTable(Func<object?> unlockLevel) =>
        new("service.offers.accept.offer.unknown.error")
        {
            TextArgument = unlockLevel,
            [ServerWords.OffersLocked] = (AcceptOfferErrorCode.LevelLock, "service.offers.accept.offer.locked"),
            [ServerWords.NotEnoughCash] = (
                AcceptOfferErrorCode.NotEnoughCash,
                "service.offers.accept.offer.not.enough.cash"
            ),
            [ServerWords.UcLimit] = (
                AcceptOfferErrorCode.PlayerHasNoLawyers,
                "service.offers.accept.offer.player.has.no.lawyers"
            ),
            [NotOwned] = (
                AcceptOfferErrorCode.YouDontOwnThisProperty,
                "service.offers.accept.offer.you.dont.own.this.property"
            ),
            [new Sentence("Sorry, you don't own that many shares!")] = (
                AcceptOfferErrorCode.YouDontOwnThatManyShares,
                "service.offers.accept.offer.you.dont.own.that.many.shares"
            ),
            [new Sentence("You can't sell that many shares because you have an active listing on the Marketplace!")] = (
                AcceptOfferErrorCode.AlreadyListedOnMarketplace,
                "service.offers.accept.offer.cant.sell.active.listing"
            ),
        };

    private static readonly ErrorTable<RejectOfferErrorCode> RejectOfferErrors = new("service.offers.reject.offer")
    {
        [NoSuchOffer] = (RejectOfferErrorCode.OfferDoesNotExist, "service.offers.reject.offer.offer.does.not.exist"),
    };

    /// <summary>
    /// The missing asset is recognised by a sentence here, whereas MakeCounterofferTable uses
    /// ServerWords.AssetError for it; a change to one does not carry over to the other.
    /// </summary>
    private static readonly ErrorTable<AcceptCounterofferErrorCode> AcceptCounterofferErrors = new(
        "service.offers.accept.counteroffer.unknown.error"
    )
    {
        [NoSuchOffer] = (
            AcceptCounterofferErrorCode.OfferDoesNotExist,
            "service.offers.accept.counteroffer.offer.does.not.exist"
        ),
        [new Sentence("Buyer doesn't have enough money.")] = (
            AcceptCounterofferErrorCode.BuyerDoesNotHaveEnoughCash,
            "service.offers.accept.counteroffer.buyer.does.not.have.enough.cash"
        ),
        [new Sentence("Asset doesn't exist.")] = (
            AcceptCounterofferErrorCode.AssetDoesNotExist,
            "service.offers.accept.counteroffer.asset.does.not.exist"
        ),
    };

    private static readonly ErrorTable<RejectCounterofferErrorCode> RejectCounterofferErrors = new(
        "service.offers.reject.counteroffer.unknown.error"
    )
    {
        [NoSuchOffer] = (
            RejectCounterofferErrorCode.OfferDoesNotExist,
            "service.offers.reject.counteroffer.offer.does.not.exist"
        ),
    };

    private static readonly ErrorTable<GetTaxConfigErrorCode> TaxConfigErrors = new(
        "service.offers.get.tax.config.unknown.error"
    );

    private static readonly ErrorTable<GetLockedVenuesErrorCode> LockedVenuesErrors = new(
        "service.offers.get.locked.offers.unknown.error"
    );

    /// <summary>
    /// These three are filled only by the constructor, because a field initialiser cannot refer to
    /// the instance method UnlockLevel.
    /// </summary>
    private readonly ErrorTable<MakeOfferErrorCode> _makeOfferErrors;
    private readonly ErrorTable<MakeCounterofferErrorCode> _makeCounterofferErrors;
    private readonly ErrorTable<AcceptOfferErrorCode> _acceptOfferErrors;

    /// <summary>Read once the service is hooked up; without it the offers-locked texts leave the level out.</summary>
    private LevelRequirementsConfig? _levelRequirementsConfig;

    /// <summary>
    /// Passes UnlockLevel as a method, not its result. The config is still null at this point, so a
    /// value taken now would stay null, while the delegate sees whatever HookIntoEvents has stored
    /// by the time it is called.
    /// </summary>
    public OffersService() =>
        (_makeOfferErrors, _makeCounterofferErrors, _acceptOfferErrors) = (
            MakeOfferTable(UnlockLevel),
            MakeCounterofferTable(UnlockLevel),
            AcceptOfferTable(UnlockLevel)
        );

    /// <summary>
    /// Fetches the config once and keeps it; the tables need no rebuilding, as they reach it
    /// through UnlockLevel.
    /// </summary>
    public void HookIntoEvents(Game game) => _levelRequirementsConfig = GetConfig<LevelRequirementsConfig>();

    /// <summary>
    /// Gives null until HookIntoEvents has run. The return type is object so that the method fits
    /// the Func that TextArgument takes.
    /// </summary>
    private object? UnlockLevel() => _levelRequirementsConfig?.PropertiesOffers;
}
