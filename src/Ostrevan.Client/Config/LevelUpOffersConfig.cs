/*
 * Lists the store product IDs of the level-up offers, separately for iOS and Android.
 */
namespace Ostrevan.Client.Config;

public sealed class LevelUpOffersConfig : Catalogue
{
    public List<LevelUpOffer> iosLevelUps { get; init; } = [];
    public List<LevelUpOffer> androidLevelUps { get; init; } = [];

    public sealed record LevelUpOffer(string iapId);
}
