/*
 * Runs the king screen from entry to exit. OnEnter takes the payload and starts Refresh without
 * waiting for it; Refresh fills the king's part from the payload and then asks the service for the
 * candidates. A cancellation source, renewed on each valid entry and cancelled on deactivation,
 * ties the download and the request to the visit.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.UI.Quendrix.Lands;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Quendrix.KingCandidates;

/// <summary>A region's king on a small map of the region, and the two players ranked next for the title.</summary>
public sealed partial class KingCandidatesScreen : LandScreen<KingCandidatesScreen.ScreenPayload>
{
    private const int SortingOrder = 3;

    /// <summary>
    /// Starts with a source of its own, so that deactivation has something to cancel even when no
    /// payload was ever accepted.
    /// </summary>
    private CancellationTokenSource _ctsGetDetails = new();

    public sealed record ScreenPayload(
        RegionKingDetails GetRegionKingDetails,
        ScreenIdentifier GetScreenToGoBackTo,
        QuendrixMapScreen.ScreenPayload GetQuendrixMapPayload
    ) : LandMapReturn(GetScreenToGoBackTo, GetQuendrixMapPayload);

    public KingCandidatesController Controller => kingCandidatesController;
    public PlayerInfoCard King => playerInfoCard;

    protected override void Awake() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        GetCanvas.SortOrder = SortingOrder;
        // The callback reads the field when it runs, so it cancels the source made by the latest
        // OnEnter and not the one present when OnEnable ran.
        WhenDeactivated(() =>
        {
            _ctsGetDetails.Cancel();
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
        });
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Everything below reads Data as non-null, so a payload that is not taken has to end the
        // entry here.
        if (!TakePayload(payload, ScreenIdentifier.QuendrixMap, nameof(KingCandidatesScreen), logsError: true))
            return;

        // Linked to WhileActive, so the work stops when either that token or this source is
        // cancelled.
        _ctsGetDetails = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        Refresh(Data!.GetRegionKingDetails, _ctsGetDetails)
            .Logged(ViewRequests.RefreshFailureAsLogged, CannotSetUp)
            .Forget();
    }

    protected override void ClearOnExit()
    {
        kingCandidatesController.Clear();
        playerInfoCard.Clear();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        GoBack();
    }

    /// <summary>
    /// Fills the screen in steps: the figures at once, then the map and the king's card after any
    /// avatar download, and the candidates last. A slow download therefore delays everything but
    /// the figures.
    /// </summary>
    private async Task Refresh(RegionKingDetails region, CancellationTokenSource cts)
    {
        kingCandidatesController.Setup(region);
        // Downloads just when there is no sprite yet and the address is a well-formed absolute
        // one; a null address fails that test. The sprite is stored on the region, so a later
        // entry with the same object skips the download.
        if (region.AvatarSprite is null && Uri.IsWellFormedUriString(region.AvatarURL, UriKind.Absolute))
        {
            var texture = await Pictures.Image.DownloadImage(region.AvatarURL, null).Wanted(cts);
            if (texture is not null)
                region.AvatarSprite = Pictures.Image.TextureToSprite(texture);
        }

        // A governor gets 7 from the table. For an unlisted title FirstOrDefault gives null, the
        // zoom becomes null as well, and the default 12 is taken.
        var zoom =
            playerTitleWithZooms.FirstOrDefault(entry => entry.PlayerTitleName == region.PlayerTitle)?.Zoom
            ?? defaultZoomForMapFrame;
        mapLandFrame.UpdateContent(region.Position.Latitude, region.Position.Longitude, zoom);
        playerInfoCard.UpdateContent(region.PlayerName, region.TitleOfRegion);
        playerInfoCard.UpdateAvatar(
            new PlayerAvatar(region.AvatarURL, region.AvatarID) { AvatarSprite = region.AvatarSprite },
            region.FrameID,
            region.PlayerLevel
        );

        var result = await Service<IQuendrixService>()
            .GetKingCandidates(region.Country, region.Divisions, ViewRequests.Untied)
            .Wanted(cts);
        // A successful answer without content passes null on, which shows as "no candidates". On
        // an error the rows stay as they were and the player gets the message.
        if (result.HasNoErrors)
            kingCandidatesController.SetupCandidates(result.Content?.Candidates);
        else
            Popups.ShowInfo(result.UserFacingErrorMessage);
    }
}
