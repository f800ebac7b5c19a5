namespace Ostrevan.Client.Map.Lands;

// A land's popup hangs from the middle of its northern edge, so none of these has a southern one.
public sealed record MapPopupBuyLand(
    string LandID,
    long Price,
    double Tax,
    bool IsLandTooFar,
    double West,
    double East,
    double North,
    Sprite? FrameImage,
    Sprite? AvatarImage
);

public sealed record MapPortfolioLandPopup(
    string LandID,
    long BaseValue,
    double Multiplier,
    double West,
    double East,
    double North
);

public sealed record MapPopupMakeOffer(
    string LandID,
    long BaseValue,
    string? OwnerName,
    double Multiplier,
    double West,
    double East,
    double North,
    Sprite? AvatarImage,
    Sprite? FrameImage,
    bool IsLandTooFar
);
