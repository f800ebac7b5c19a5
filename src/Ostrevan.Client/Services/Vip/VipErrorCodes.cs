/*
 * Tells apart the failures of the VIP calls; only locking has a refusal of its own.
 */
namespace Ostrevan.Client.Services.Vip;

public enum GetVIPConfigErrorCode
{
    Unspecified,
}

public enum GetVIPStatusErrorCode
{
    Unspecified,
}

public enum PostLockPropertyErrorCode
{
    Unspecified,
    CannotLockMoreProperties,
}

public enum PostUnlockPropertyErrorCode
{
    Unspecified,
}
