namespace Ostrevan.Client.UI.Popups.Shop.ChainOffers;

/// <summary>How far the player is with one step of the chain. Only the server moves it on.</summary>
public enum OfferState
{
    LOCKED,
    AVAILABLE,
    CLAIMED,
}

/// <summary>The side of a card from which the chain leads on to the next step.</summary>
public enum OfferBridgeLocation
{
    NONE,
    LEFT,
    RIGHT,
    DOWN,
}
