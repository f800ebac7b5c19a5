namespace Ostrevan.Client.Services.Personalisation;

public sealed partial class PersonaliseService
{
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

    private static readonly ErrorTable<ChangeAvatarErrorCode> ChangeAvatarErrors = new(
        "services.personalize.change.avatar.unknown.error"
    )
    {
        ["NOT_EXISTING_PERSONALISATION"] = (
            ChangeAvatarErrorCode.NotExistingPeronalisation,
            "services.personalize.change.avatar.unknown.avatar"
        ),
        ["CANNOT_AFFORD"] = (ChangeAvatarErrorCode.CannotAfford, "services.personalize.change.avatar.cannot.afford"),
        ["PAYMENT_ALREADY_PROCESSED"] = (
            ChangeAvatarErrorCode.PaymentAlreadyProcessed,
            "services.personalize.change.avatar.already.purchased"
        ),
        ["PERSONALISATION_NOT_PURCHASED"] = (
            ChangeAvatarErrorCode.NotPurchased,
            "services.personalize.change.avatar.not.purchased"
        ),
    };

    private static readonly ErrorTable<BuyAvatarErrorCode> BuyAvatarErrors = new(
        "services.personalize.buy.avatar.unknown.error"
    )
    {
        ["CANNOT_BUY_FREE"] = (BuyAvatarErrorCode.CannotBuyFree, "services.personalize.buy.avatar.cannot.buy.free"),
        ["CANNOT_AFFORD"] = (BuyAvatarErrorCode.CannotAfford, "services.personalize.buy.avatar.cannot.afford"),
    };

    private static readonly ErrorTable<ResetAvatarErrorCode> ResetAvatarErrors = new(null)
    {
        UnknownErrorText = () => ResetPrefix + Texts.Get("services.personalize.change.avatar.unknown.error"),
    };

    private static readonly ErrorTable<ChangeFrameErrorCode> ChangeFrameErrors = new(
        "services.personalize.change.frame.unknown.error"
    )
    {
        ["NOT_EXISTING_PERSONALISATION"] = (
            ChangeFrameErrorCode.NotExistingPeronalisation,
            "services.personalize.change.frame.unknown.avatar"
        ),
        ["CANNOT_AFFORD"] = (ChangeFrameErrorCode.CannotAfford, "services.personalize.change.frame.cannot.afford"),
        ["PAYMENT_ALREADY_PROCESSED"] = (
            ChangeFrameErrorCode.PaymentAlreadyProcessed,
            "services.personalize.change.frame.already.purchased"
        ),
        ["PERSONALISATION_NOT_PURCHASED"] = (
            ChangeFrameErrorCode.NotPurchased,
            "services.personalize.change.frame.not.purchased"
        ),
    };

    private static readonly ErrorTable<BuyFrameErrorCode> BuyFrameErrors = new(
        "services.personalize.buy.frame.unknown.error"
    )
    {
        ["CANNOT_BUY_FREE"] = (BuyFrameErrorCode.CannotBuyFree, "services.personalize.buy.frame.cannot.buy.free"),
        ["CANNOT_AFFORD"] = (BuyFrameErrorCode.CannotAfford, "services.personalize.buy.frame.cannot.afford"),
    };

    private static readonly ErrorTable<ResetFrameErrorCode> ResetFrameErrors = new(null)
    {
        UnknownErrorText = () => ResetPrefix + Texts.Get("services.personalize.change.frame.unknown.error"),
    };

    private static readonly ErrorTable<ChangeNameErrorCode> NameErrors = new(
        "services.personalize.change.name.unknown.error"
    )
    {
        ["CANNOT_AFFORD"] = (ChangeNameErrorCode.CannotAfford, "services.personalize.change.name.cannot.afford"),
        ["TOO_LONG_NAME"] = (ChangeNameErrorCode.TooLong, "services.personalize.change.name.too.long"),
        // Some servers answer an over-long name with the bio's code.
        ["TOO_LONG_BIO"] = (ChangeNameErrorCode.TooLong, "services.personalize.change.name.too.long"),
        ["NOT_UNIQUE_NAME"] = (ChangeNameErrorCode.NotUniqueName, "services.personalize.change.name.not.unique.name"),
        ["INVALID_NAME"] = (ChangeNameErrorCode.InvalidName, "services.personalize.change.name.invalid"),
    };

    private static readonly ErrorTable<ChangeBoardErrorCode> BoardErrors = new(
        "services.personalize.change.board.unknown.error"
    )
    {
        ["TOO_LONG_BIO"] = (ChangeBoardErrorCode.TooLong, "services.personalize.change.board.too.long"),
        ["INVALID_BIO"] = (ChangeBoardErrorCode.InvalidBio, "services.personalize.change.board.invalid"),
    };
}
