/*
 * Gives each personalisation call its own failure enum, even where avatar and frame values match,
 * so their error tables stay typed per call. Unspecified is first and thus the default value; the
 * tables in PersonaliseService map server words to all the others, so a new value needs an entry
 * there.
 */
namespace Ostrevan.Client.Services.Personalisation;

public enum GetAvatarsErrorCode
{
    Unspecified,
}

public enum GetFramesErrorCode
{
    Unspecified,
}

public enum GetConfigErrorCode
{
    Unspecified,
}

public enum ResetAvatarErrorCode
{
    Unspecified,
}

public enum ResetFrameErrorCode
{
    Unspecified,
}

public enum ChangeAvatarErrorCode
{
    Unspecified,
    NotExistingPeronalisation,
    CannotAfford,
    PaymentAlreadyProcessed,
    NotPurchased,
}

public enum ChangeFrameErrorCode
{
    Unspecified,
    NotExistingPeronalisation,
    CannotAfford,
    PaymentAlreadyProcessed,
    NotPurchased,
}

public enum ChangeNameErrorCode
{
    Unspecified,
    CannotAfford,
    TooLong,
    NotUniqueName,
    InvalidName,
}

public enum ChangeBoardErrorCode
{
    Unspecified,
    TooLong,
    InvalidBio,
}

public enum BuyAvatarErrorCode
{
    Unspecified,
    CannotBuyFree,
    CannotAfford,
}

public enum BuyFrameErrorCode
{
    Unspecified,
    CannotBuyFree,
    CannotAfford,
}
