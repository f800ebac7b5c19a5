/*
 * Names the families of bank offers, which IAP.GetFamilyName finds by name, so renaming a member
 * affects parsing; Unknown is an IAP's default.
 */
namespace Ostrevan.Client.Models.Bank;

public enum FamilyNameIap
{
    Unknown,
    Coin,
    Quendrix,
    HeadStart,
    Newcomer,
    ChainOffers,
    RentManager,
    Costcutter,
    Driver,
    Expert,
    GoldenTicket,
    PaSlot,
    PropertyKing,
    Recruitment,
    RentMaster,
    TaxShark,
    Tourist,
    FlashOffers,
    Onboarding,
    LootboxOffer,
    LootboxSpecialOffer,
}
