/*
 * Names the catalogues a bundle can carry, with the text that stands for each in JSON.
 * GameAssetsProcessorFactory maps each value except Null to a processor, so a new value needs both
 * its EnumMember text and a case there.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Ostrevan.Client.AssetDelivery;

/// <summary>Which catalogue a bundle replaces.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum GameAssetType
{
    Null,

    [EnumMember(Value = "game_asset_type_categories")]
    Categories,

    [EnumMember(Value = "game_asset_type_special_backgrounds")]
    SpecialBackgrounds,

    [EnumMember(Value = "game_asset_type_pinned_points")]
    PinnedPoints,

    [EnumMember(Value = "game_asset_type_player_avatars")]
    PlayerAvatars,

    [EnumMember(Value = "game_asset_type_player_frames")]
    PlayerFrames,

    [EnumMember(Value = "game_asset_type_lootboxes")]
    Lootboxes,

    [EnumMember(Value = "game_asset_type_images")]
    Images,
}
