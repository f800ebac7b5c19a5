/*
 * Maps the server's refusals of personalisation calls to error codes and text keys, one table per
 * call. The calls in the other half of the class pass their table to ToResult. All tables are
 * static, since none of the texts depends on the service's state. The reads have only an
 * unknown-error text, the changes and purchases also recognise named refusals, and the resets
 * compose their text from that of the matching change call.
 */
namespace Ostrevan.Client.Services.Personalisation;

public sealed partial class PersonaliseService
{
    /// <summary>
    /// Goes in front of the change call's text, so a failed reset can be told from a failed change
    /// although both use the same key.
    /// </summary>
    private const string ResetPrefix = "Reset: ";

    private static readonly ErrorTable<GetAvatarsErrorCode> AvatarsErrors = new(
        "services.personalize.get.avatars.unknown.error"
    );

    private static readonly ErrorTable<GetFramesErrorCode> FramesErrors = new(
        "services.personalize.get.frames.unknown.error"
    );

    private static readonly ErrorTable<GetConfigErrorCode> ConfigErrors = new(
        "services.personalize.get.config.unknown.error"
    );

    /// <summary>
    /// Changing and buying are separate calls with separate tables, yet both can be refused for
    /// lack of money, so CannotAfford must be kept in each.
    /// </summary>
    private static readonly ErrorTable<ChangeAvatarErrorCode> ChangeAvatarErrors = new(
        "services.personalize.change.avatar.unknown.error"
    )
    {
        [ServerWords.NotExistingPersonalisation] = (
            ChangeAvatarErrorCode.NotExistingPeronalisation,
            "services.personalize.change.avatar.unknown.avatar"
        ),
        [ServerWords.CannotAfford] = (
            ChangeAvatarErrorCode.CannotAfford,
            "services.personalize.change.avatar.cannot.afford"
        ),
        [ServerWords.PaymentAlreadyProcessed] = (
            ChangeAvatarErrorCode.PaymentAlreadyProcessed,
            "services.personalize.change.avatar.already.purchased"
        ),
        [ServerWords.PersonalisationNotPurchased] = (
            ChangeAvatarErrorCode.NotPurchased,
            "services.personalize.change.avatar.not.purchased"
        ),
    };

    /// <summary>
    /// Only a purchase can be refused because the item is free, hence the CannotBuyFree entry that
    /// the change table lacks.
    /// </summary>
    private static readonly ErrorTable<BuyAvatarErrorCode> BuyAvatarErrors = new(
        "services.personalize.buy.avatar.unknown.error"
    )
    {
        [ServerWords.CannotBuyFree] = (
            BuyAvatarErrorCode.CannotBuyFree,
            "services.personalize.buy.avatar.cannot.buy.free"
        ),
        [ServerWords.CannotAfford] = (BuyAvatarErrorCode.CannotAfford, "services.personalize.buy.avatar.cannot.afford"),
    };

    /// <summary>
    /// The constructor gets null because the text is not a plain key but a prefix plus a looked-up
    /// text. UnknownErrorText is a delegate so that Texts.Get runs when the text is asked for; a
    /// string built here would be looked up during static initialisation and then stay fixed.
    /// </summary>
    private static readonly ErrorTable<ResetAvatarErrorCode> ResetAvatarErrors = new(null)
    {
        UnknownErrorText = () => ResetPrefix + Texts.Get("services.personalize.change.avatar.unknown.error"),
    };

    /// <summary>
    /// Uses the same four server words as the avatar table but its own enum and keys, so a word
    /// added for one has to be added to the other by hand.
    /// </summary>
    private static readonly ErrorTable<ChangeFrameErrorCode> ChangeFrameErrors = new(
        "services.personalize.change.frame.unknown.error"
    )
    {
        [ServerWords.NotExistingPersonalisation] = (
            ChangeFrameErrorCode.NotExistingPeronalisation,
            "services.personalize.change.frame.unknown.avatar"
        ),
        [ServerWords.CannotAfford] = (
            ChangeFrameErrorCode.CannotAfford,
            "services.personalize.change.frame.cannot.afford"
        ),
        [ServerWords.PaymentAlreadyProcessed] = (
            ChangeFrameErrorCode.PaymentAlreadyProcessed,
            "services.personalize.change.frame.already.purchased"
        ),
        [ServerWords.PersonalisationNotPurchased] = (
            ChangeFrameErrorCode.NotPurchased,
            "services.personalize.change.frame.not.purchased"
        ),
    };

    private static readonly ErrorTable<BuyFrameErrorCode> BuyFrameErrors = new(
        "services.personalize.buy.frame.unknown.error"
    )
    {
        [ServerWords.CannotBuyFree] = (
            BuyFrameErrorCode.CannotBuyFree,
            "services.personalize.buy.frame.cannot.buy.free"
        ),
        [ServerWords.CannotAfford] = (BuyFrameErrorCode.CannotAfford, "services.personalize.buy.frame.cannot.afford"),
    };

    /// <summary>
    /// Composed like the avatar reset, from the frame's change text.
    /// </summary>
    private static readonly ErrorTable<ResetFrameErrorCode> ResetFrameErrors = new(null)
    {
        UnknownErrorText = () => ResetPrefix + Texts.Get("services.personalize.change.frame.unknown.error"),
    };

    /// <summary>
    /// Two server words lead to TooLong with the same text, so callers handle a long name in one
    /// place. Both entries are needed, as each matches a different answer.
    /// </summary>
    private static readonly ErrorTable<ChangeNameErrorCode> NameErrors = new(
        "services.personalize.change.name.unknown.error"
    )
    {
        [ServerWords.CannotAfford] = (
            ChangeNameErrorCode.CannotAfford,
            "services.personalize.change.name.cannot.afford"
        ),
        [ServerWords.TooLongName] = (ChangeNameErrorCode.TooLong, "services.personalize.change.name.too.long"),
        // Some servers answer an over-long name with the bio's code.
        [ServerWords.TooLongBio] = (ChangeNameErrorCode.TooLong, "services.personalize.change.name.too.long"),
        [ServerWords.NotUniqueName] = (
            ChangeNameErrorCode.NotUniqueName,
            "services.personalize.change.name.not.unique.name"
        ),
        [ServerWords.InvalidName] = (ChangeNameErrorCode.InvalidName, "services.personalize.change.name.invalid"),
    };

    /// <summary>
    /// TooLongBio means the bio itself here, so it carries the board's text; the same word in
    /// NameErrors speaks of the name.
    /// </summary>
    private static readonly ErrorTable<ChangeBoardErrorCode> BoardErrors = new(
        "services.personalize.change.board.unknown.error"
    )
    {
        [ServerWords.TooLongBio] = (ChangeBoardErrorCode.TooLong, "services.personalize.change.board.too.long"),
        [ServerWords.InvalidBio] = (ChangeBoardErrorCode.InvalidBio, "services.personalize.change.board.invalid"),
    };
}
