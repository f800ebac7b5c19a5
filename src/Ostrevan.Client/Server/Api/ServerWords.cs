/*
 * Gives the refusal words as constants and nothing else: there is no state, lookup or order of
 * calls here. Each value is its constant's name in capitals with underscores, so TooLongBio holds
 * TOO_LONG_BIO. A constant may be renamed freely within the code, but a changed value no longer
 * equals the word it was written to match. Being const, the words can serve as switch cases, where
 * the compiler rejects the same text twice. From AccessTokenExpired on, the names run in ordinal
 * order, capitals before small letters, which is why NoTravelToShorten precedes NonexistentPlayer.
 */
namespace Ostrevan.Client.Server.Api;

/// <summary>
/// The words the servers refuse a call with, each written once: a table that names one cannot misspell it into the
/// unknown error, as a literal could.
/// </summary>
public static class ServerWords
{
    /// <summary>The game server's refusal of a purchase the player has too few coins for; each operation shows its own text.</summary>
    public const string NotEnoughCoins = "NOT_ENOUGH_COINS";

    /// <summary>As <see cref="NotEnoughCoins"/>, for too little cash.</summary>
    public const string NotEnoughCash = "NOT_ENOUGH_CASH";

    /// <summary>
    /// Ends in the whole text of TokenExpired, as RefreshTokenExpired does, so the three can be
    /// told apart only by comparing the full word.
    /// </summary>
    public const string AccessTokenExpired = "ACCESS_TOKEN_EXPIRED";
    public const string AdRewardDoesNotExist = "AD_REWARD_DOES_NOT_EXIST";
    /// <summary>
    /// A claim can be refused for its time on either side: this word is for one made too soon, the
    /// next for one made too late.
    /// </summary>
    public const string AdRewardTokenClaimedTooEarly = "AD_REWARD_TOKEN_CLAIMED_TOO_EARLY";
    public const string AdRewardTokenClaimedTooLate = "AD_REWARD_TOKEN_CLAIMED_TOO_LATE";
    public const string AdRewardTokenVerificationFailed = "AD_REWARD_TOKEN_VERIFICATION_FAILED";
    public const string AlreadyBlocked = "ALREADY_BLOCKED";
    public const string AlreadyFriends = "ALREADY_FRIENDS";
    public const string AnonymousSubmitOffer = "ANONYMOUS_SUBMIT_OFFER";
    public const string AssetError = "ASSET_ERROR";
    public const string AuctionAlreadyWinning = "AUCTION_ALREADY_WINNING";
    public const string AuctionNotFound = "AUCTION_NOT_FOUND";
    public const string Banned = "BANNED";
    public const string BlockedByPlayer = "BLOCKED_BY_PLAYER";
    /// <summary>
    /// Names no currency, unlike NotEnoughCoins and NotEnoughCash, so the word alone does not tell
    /// which one is short.
    /// </summary>
    public const string CannotAfford = "CANNOT_AFFORD";
    public const string CannotBuyFree = "CANNOT_BUY_FREE";
    public const string CannotBuyTicketNow = "CANNOT_BUY_TICKET_NOW";
    public const string CannotDeleteOnlyProvider = "CANNOT_DELETE_ONLY_PROVIDER";
    public const string CannotGetUserProfile = "CANNOT_GET_USER_PROFILE";
    public const string CannotLockMoreOffers = "CANNOT_LOCK_MORE_OFFERS";
    public const string CannotMoveAgentInTravel = "CANNOT_MOVE_AGENT_IN_TRAVEL";
    public const string CannotMoveUninitializedAgent = "CANNOT_MOVE_UNINITIALIZED_AGENT";
    public const string CannotSelfFriendBlock = "CANNOT_SELF_FRIEND_BLOCK";
    /// <summary>
    /// The closing ERROR is part of the value, and a match needs it, though most words here have no
    /// such ending.
    /// </summary>
    public const string CannotSelfRemoveFromFriendsError = "CANNOT_SELF_REMOVE_FROM_FRIENDS_ERROR";
    /// <summary>
    /// Here the guest is the receiver; in GuestsCannotSendFriendshipRequest the guest is the
    /// sender. Swapping the two would blame the wrong side.
    /// </summary>
    public const string CannotSendFriendshipRequestToGuests = "CANNOT_SEND_FRIENDSHIP_REQUEST_TO_GUESTS";
    public const string CannotSendSelfFriendshipRequest = "CANNOT_SEND_SELF_FRIENDSHIP_REQUEST";
    public const string ConsentAlreadyGave = "CONSENT_ALREADY_GAVE";
    /// <summary>
    /// The guest is the one who blocks; in NoNeedToBlockGuest the guest is the one to be blocked.
    /// </summary>
    public const string GuestCannotBlock = "GUEST_CANNOT_BLOCK";
    public const string GuestsCannotSendFriendshipRequest = "GUESTS_CANNOT_SEND_FRIENDSHIP_REQUEST";
    public const string IncorrectSearch = "INCORRECT_SEARCH";
    public const string InvalidAccessToken = "INVALID_ACCESS_TOKEN";
    public const string InvalidBio = "INVALID_BIO";
    public const string InvalidCoordinates = "INVALID_COORDINATES";
    public const string InvalidName = "INVALID_NAME";
    public const string InvalidOffer = "INVALID_OFFER";
    /// <summary>
    /// Stage and step are refused with separate words, so handling this one does not cover
    /// InvalidOnboardingStep.
    /// </summary>
    public const string InvalidOnboardingStage = "INVALID_ONBOARDING_STAGE";
    public const string InvalidOnboardingStep = "INVALID_ONBOARDING_STEP";
    public const string InvalidRefreshToken = "INVALID_REFRESH_TOKEN";
    /// <summary>
    /// Does not say which token is meant, where InvalidAccessToken and InvalidRefreshToken do.
    /// </summary>
    public const string InvalidToken = "INVALID_TOKEN";
    public const string IsUsingFakeGps = "IS_USING_FAKE_GPS";
    public const string MarketplaceLocked = "MARKETPLACE_LOCKED";
    public const string MaxSkill = "MAX_SKILL";
    public const string MinPlayerLevelRequired = "MIN_PLAYER_LEVEL_REQUIRED";
    public const string NoFriendshipRequest = "NO_FRIENDSHIP_REQUEST";
    public const string NoLootboxConfiguredForPlayerLevel = "NO_LOOTBOX_CONFIGURED_FOR_PLAYER_LEVEL";
    public const string NoNeedToBlockGuest = "NO_NEED_TO_BLOCK_GUEST";
    public const string NoSuchProvider = "NO_SUCH_PROVIDER";
    public const string NoTravelToShorten = "NO_TRAVEL_TO_SHORTEN";
    /// <summary>
    /// Close in sense to PlayerDoesNotExist but a different text: code that handles one of them
    /// does not thereby match the other.
    /// </summary>
    public const string NonexistentPlayer = "NONEXISTENT_PLAYER";
    public const string NotAFriend = "NOT_A_FRIEND";
    /// <summary>
    /// Begins with the whole of NOT_ENOUGH_COINS, so a test by prefix would take it for
    /// NotEnoughCoins. Only equality keeps them apart.
    /// </summary>
    public const string NotEnoughCoinsToBuyTicket = "NOT_ENOUGH_COINS_TO_BUY_TICKET";
    public const string NotExistingFriendBlock = "NOT_EXISTING_FRIEND_BLOCK";
    public const string NotExistingPersonalisation = "NOT_EXISTING_PERSONALISATION";
    public const string NotExistingTicketType = "NOT_EXISTING_TICKET_TYPE";
    public const string NotUniqueName = "NOT_UNIQUE_NAME";
    public const string OffersLocked = "OFFERS_LOCKED";
    public const string OnboardingNotStartedOrFinished = "ONBOARDING_NOT_STARTED_OR_FINISHED";
    public const string OnboardingOfferAlreadySent = "ONBOARDING_OFFER_ALREADY_SENT";
    public const string PaymentAlreadyProcessed = "PAYMENT_ALREADY_PROCESSED";
    public const string PersonalisationNotPurchased = "PERSONALISATION_NOT_PURCHASED";
    public const string PlayerAlreadyExistsForThisProviderAccount = "PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT";
    public const string PlayerDoesNotExist = "PLAYER_DOES_NOT_EXIST";
    public const string PlayerDoesNotOwnSuchTicket = "PLAYER_DOES_NOT_OWN_SUCH_TICKET";
    public const string PlayerIsAlreadyOnboarding = "PLAYER_IS_ALREADY_ONBOARDING";
    public const string PlayerNotEligibleForOnboarding = "PLAYER_NOT_ELIGIBLE_FOR_ONBOARDING";
    public const string PlayerNotInRanking = "PLAYER_NOT_IN_RANKING";
    public const string PortfolioLimit = "PORTFOLIO_LIMIT";
    public const string PropertyAlreadyOnMarketForUser = "PROPERTY_ALREADY_ON_MARKET_FOR_USER";
    /// <summary>
    /// The letters UC belong to the value, as in UcLimit; written out in full, it would be another
    /// word.
    /// </summary>
    public const string PropertyUc = "PROPERTY_UC";
    public const string ReceiverDoesNotWantFriends = "RECEIVER_DOES_NOT_WANT_FRIENDS";
    /// <summary>
    /// Differs from ReferralUsagesExceeded by DAILY alone: this one concerns the uses in a day, the
    /// other names no period.
    /// </summary>
    public const string ReferralDailyUsagesExceeded = "REFERRAL_DAILY_USAGES_EXCEEDED";
    public const string ReferralExists = "REFERRAL_EXISTS";
    public const string ReferralExpired = "REFERRAL_EXPIRED";
    public const string ReferralNotFound = "REFERRAL_NOT_FOUND";
    public const string ReferralUsagesExceeded = "REFERRAL_USAGES_EXCEEDED";
    public const string ReferralUsed = "REFERRAL_USED";
    public const string RefreshTokenExpired = "REFRESH_TOKEN_EXPIRED";
    /// <summary>
    /// One of three separate words about a refresh token, beside RefreshTokenExpired and
    /// InvalidRefreshToken; code that treats them alike has to list all three.
    /// </summary>
    public const string RefreshTokenInvalidated = "REFRESH_TOKEN_INVALIDATED";
    public const string RentBoostActive = "RENT_BOOST_ACTIVE";
    public const string RequestAlreadySent = "REQUEST_ALREADY_SENT";
    public const string RewardAlreadyClaimed = "REWARD_ALREADY_CLAIMED";
    public const string RewardRevoked = "REWARD_REVOKED";
    public const string SelfReference = "SELF_REFERENCE";
    public const string SharesPurchasingCooldown = "SHARES_PURCHASING_COOLDOWN";
    /// <summary>
    /// Begins with the whole of SharesPurchasingCooldown and adds the number of shares as the
    /// reason, so it too must be compared in full.
    /// </summary>
    public const string SharesPurchasingCooldownTooManyShares = "SHARES_PURCHASING_COOLDOWN_TOO_MANY_SHARES";
    public const string TicketNotAvailableNow = "TICKET_NOT_AVAILABLE_NOW";
    public const string TokenExpired = "TOKEN_EXPIRED";
    public const string TooLongBio = "TOO_LONG_BIO";
    public const string TooLongName = "TOO_LONG_NAME";
    public const string TooManyActiveReferrals = "TOO_MANY_ACTIVE_REFERRALS";
    public const string TooSoonToRefreshToken = "TOO_SOON_TO_REFRESH_TOKEN";
    /// <summary>
    /// TOO stands twice in the value as in the name, and both must stay for the text to match.
    /// </summary>
    public const string TooSoonTooAccess = "TOO_SOON_TOO_ACCESS";
    public const string UcLimit = "UC_LIMIT";
    public const string UpgOwned = "UPG_OWNED";
    /// <summary>
    /// This word and the next two share their beginning and differ only in the venue's state:
    /// locked, not owned or under construction.
    /// </summary>
    public const string VenueForOnboardingOfferIsLocked = "VENUE_FOR_ONBOARDING_OFFER_IS_LOCKED";
    public const string VenueForOnboardingOfferIsNotOwned = "VENUE_FOR_ONBOARDING_OFFER_IS_NOT_OWNED";
    public const string VenueForOnboardingOfferIsUnderConstruction = "VENUE_FOR_ONBOARDING_OFFER_IS_UNDER_CONSTRUCTION";
    public const string VenueToBidOnUnderConstruction = "VENUE_TO_BID_ON_UNDER_CONSTRUCTION";
}
