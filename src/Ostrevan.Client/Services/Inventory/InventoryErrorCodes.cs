/*
 * Gives each inventory call its own error enum, with Unspecified as the single value.
 */
namespace Ostrevan.Client.Services.Inventory;

public enum GetInventoryErrorCode
{
    Unspecified,
}

public enum GetShareFragmentsEventErrorCode
{
    Unspecified,
}

public enum UseCertificateErrorCode
{
    Unspecified,
}
