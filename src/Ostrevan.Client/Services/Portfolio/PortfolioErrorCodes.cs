/*
 * Lists the failures that callers of the portfolio requests can tell apart. Finishing paperwork
 * and selling to the bank have named reasons, while the others have Unspecified alone. Unspecified
 * comes first, which makes it the default value.
 */
namespace Ostrevan.Client.Services.Portfolio;

public enum FinishPaperworkErrorCode
{
    Unspecified,
    PropertyNotOwned,
    PlayerNotFound,
    NotEnoughCoins,
}

public enum SellPropertyToBankErrorCode
{
    Unspecified,
    DontOwnThatManyShares,
    AlreadyOnMarketplace,
    DontOwnThisProperty,
    MinLevelRequired,
}

public enum GetPortfolioErrorCode
{
    Unspecified,
}

public enum GetPortfolioSinglePropertyErrorCode
{
    Unspecified,
}

public enum GetPropertiesCountInPlayerPortfolioErrorCode
{
    Unspecified,
}

public enum GetAssetsTaxesErrorCode
{
    Unspecified,
}

public enum GetAssetsLimitsErrorCode
{
    Unspecified,
}

public enum GetPortfolioCategoriesCountsErrorCode
{
    Unspecified,
}
