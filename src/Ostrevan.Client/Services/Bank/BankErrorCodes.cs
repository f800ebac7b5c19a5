namespace Ostrevan.Client.Services.Bank;

public enum GetIAPsErrorCode
{
    Unspecified,
    ProductsNull,
}

public enum GetSpecialOfferErrorCode
{
    Unspecified,
}

public enum GetVideoAdsConfigErrorCode
{
    Unspecified,
}

public enum GetCoinsVideoAdsTokenErrorCode
{
    Unspecified,
}

public enum PostClaimCoinAdsErrorCode
{
    Unspecified,
}

public enum GetLevelUpOfferErrorCode
{
    Unspecified,
    NoOffer,
}

public enum ClaimFreeOfferErrorCode
{
    Unspecified,
}
