/*
 * Reads and changes the player's avatar, frame, name and board text through the game server.
 * Changes send a request and map refusals with the tables in the other half of the class. The two
 * lists share more work: their rows go through ToItems, which drops what this build cannot show or
 * explain and fills in prices, counts and unlock state. HookIntoEvents must run before GetAvatars,
 * because avatar picture addresses are built from the server address it stores.
 */
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Services.Personalisation.Wire;

namespace Ostrevan.Client.Services.Personalisation;

public sealed partial class PersonaliseService : IPersonaliseService
{
    private readonly GameApi _api = new();
    /// <summary>
    /// Null until HookIntoEvents runs. An avatar converted before that gets an address that begins
    /// with /avatars/ and has no server.
    /// </summary>
    private string? ASSET_SERVER_URL;

    public void HookIntoEvents(Game game) =>
        ASSET_SERVER_URL = GetConfig<ServerConnectionConfig>().PersonalisationAssetServerUrl;

    /// <summary>
    /// An answer without content becomes an empty list through WhenMissing instead of leaving
    /// ToAvatars without rows.
    /// </summary>
    public Task<HttpResponseWithContent<List<SingleAvatarData>, GetAvatarsErrorCode>> GetAvatars(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WireItem[]>($"/player/personalisation/avatars", cts)
            .WhenMissing([])
            .ToResult(AvatarsErrors, ToAvatars);

    public Task<HttpResponseWithContent<List<Frame>, GetFramesErrorCode>> GetFrames(CancellationTokenSource? cts) =>
        _api.Get<WireItem[]>($"/player/personalisation/frames", cts).WhenMissing([]).ToResult(FramesErrors, ToFrames);

    public Task<HttpResponseWithContent<PersonaliseConfig, GetConfigErrorCode>> GetConfig(
        CancellationTokenSource? cts
    ) => _api.Get<PersonalizeConfig>($"/player/personalisation/config", cts).ToResult(ConfigErrors, ToConfig);

    public Task<HttpResponse<ChangeAvatarErrorCode>> ChangeAvatar(string avatarID, CancellationTokenSource? cts) =>
        _api.Post($"/player/personalisation/avatar/change/{avatarID}", cts).ToResult(ChangeAvatarErrors);

    public Task<HttpResponse<ChangeFrameErrorCode>> ChangeFrame(string frameID, CancellationTokenSource? cts) =>
        _api.Post($"/player/personalisation/frame/change/{frameID}", cts).ToResult(ChangeFrameErrors);

    public Task<HttpResponse<BuyAvatarErrorCode>> BuyAvatar(string avatarID, CancellationTokenSource? cts) =>
        _api.Post($"/player/personalisation/avatar/buy/{avatarID}", cts).ToResult(BuyAvatarErrors);

    public Task<HttpResponse<BuyFrameErrorCode>> BuyFrame(string frameID, CancellationTokenSource? cts) =>
        _api.Post($"/player/personalisation/frame/buy/{frameID}", cts).ToResult(BuyFrameErrors);

    public Task<HttpResponse<ResetAvatarErrorCode>> ResetAvatar(CancellationTokenSource? cts) =>
        _api.Delete($"/player/personalisation/avatar/reset", cts).ToResult(ResetAvatarErrors);

    public Task<HttpResponse<ResetFrameErrorCode>> ResetFrame(CancellationTokenSource? cts) =>
        _api.Delete($"/player/personalisation/frame/reset", cts).ToResult(ResetFrameErrors);

    /// <summary>
    /// The anonymous object takes its member name from the parameter, so renaming newName here
    /// would also rename the JSON key.
    /// </summary>
    public Task<HttpResponse<ChangeNameErrorCode>> ChangeName(string newName, CancellationTokenSource? cts) =>
        _api.Put($"/player/personalisation/rename", cts).Body(new { newName }).ToResult(NameErrors);

    /// <summary>
    /// Here the key is spelled out, because the server expects newBio while the client calls the
    /// text a board.
    /// </summary>
    public Task<HttpResponse<ChangeBoardErrorCode>> ChangeBoard(string newBoard, CancellationTokenSource? cts) =>
        _api.Put($"/player/personalisation/bio", cts).Body(new { newBio = newBoard }).ToResult(BoardErrors);

    private static PersonaliseConfig ToConfig(PersonalizeConfig config) =>
        new(config.renameCostCoins, config.nameMaxLength, config.nameMinLength, config.bioMaxLength);

    /// <summary>
    /// An instance method, unlike ToFrames, because the address needs ASSET_SERVER_URL. The id is
    /// escaped so that a character such as a slash or space cannot change the path: "a b" must not
    /// end up in it as it stands.
    /// </summary>
    private List<SingleAvatarData> ToAvatars(WireItem[] rows) =>
        ToItems(
            rows,
            "avatar",
            GetConfig<PlayerAvatarsConfigBridge>().Contains,
            id => new SingleAvatarData
            {
                AvatarID = id,
                AvatarURL = $"{ASSET_SERVER_URL}/avatars/{UrlPath.Escape(id)}.png",
            }
        );

    /// <summary>
    /// Frames get only an id and no picture address, so no instance state is needed.
    /// </summary>
    private static List<Frame> ToFrames(WireItem[] rows) =>
        ToItems(rows, "frame", GetConfig<PlayerFramesConfigBridge>().Contains, id => new Frame { FrameID = id });

    /// <summary>Leaves out the items that this build has no picture of, or cannot say how to unlock.</summary>
    private static List<T> ToItems<T>(
        WireItem[] rows,
        string kind,
        Func<string?, bool> isCatalogued,
        Func<string?, T> create
    )
        where T : PersonalItem
    {
        // Collects into a new list in the server's order; skipped rows leave no gap.
        var items = new List<T>();
        // OfType also drops null entries, so the body can read row without a check.
        foreach (var row in rows.OfType<WireItem>())
        {
            // Checked before create, so an uncatalogued id never gets an item or a picture
            // address. It is logged as a warning and the loop goes on.
            if (!isCatalogued(row.itemId))
            {
                Log.WarningOnce(
                    $"Skipped {kind} with ID {row.itemId} when parsing response from backend because it's not present in config"
                );
                continue;
            }

            // The create delegate sets only what differs between avatars and frames; the fields
            // below belong to PersonalItem and are filled here for both.
            var item = create(row.itemId);
            (item.CashPrice, item.CoinsPrice) = (row.cashPrice, row.coinPrice);
            (item.IsUnlocked, item.CollectionID) = (row.isUnlocked, row.collectionId);
            (item.ItemsCount, item.MaxAllowedItemsCount) = (row.itemsCount, row.maxAllowedItemsCount);
            // Has to come before the test below, which reads the ConditionsTypes of the item.
            UnlockConditions.SetUnlockCondition(item, row.unlockConditions);

            // One unknown condition among several is enough to leave the item out. When
            // ConditionsTypes is null the comparison with true fails, so an item without
            // conditions is kept.
            if (item.ConditionsTypes?.Contains(UnlockConditionType.Unknown) == true)
                Log.ErrorOnce(
                    $"Skip {kind} with id: {row.itemId} because conditions to unlock are unknown (unlockConditions)"
                );
            else
                items.Add(item);
        }
        return items;
    }
}
