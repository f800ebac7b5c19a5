/*
 * States where a non-payer offer stands; NONE is the default value.
 */
namespace Ostrevan.Client.Models.Bank;

public enum NonPayerOfferStatus
{
    NONE,
    AVAILABLE,
    CONSUMED,
}
