/*
 * Connects the game to the Zendesk help desk and tells it who the player is. Init starts or joins
 * one shared preparation, which creates the desk, waits for the SDK and fills in the player's
 * details before any callback runs. The views and the deletion request go through ReadyDesk, which
 * refuses while the SDK is not initialised. OnOpen is raised here after a view is shown, and
 * OnClose follows the desk's own Closed event.
 */
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Platform.Support;

namespace Ostrevan.Client.Services.Support;

public sealed class ZendeskUnityService : IZendeskUnityService
{
    private IHelpDesk? _desk;
    /// <summary>
    /// Shared by all Init calls; null before the first one.
    /// </summary>
    private Task<bool>? _preparation;

    public event Action? OnOpen;
    public event Action? OnClose;

    private static ZendeskConfig Config => GetConfig<ZendeskConfig>();

    private bool IsInitialized => _desk?.Status == HelpDeskStatus.Initialized;
    private bool IsInitializationFailed => _desk?.Status == HelpDeskStatus.Failed;

    public void Init(Action? callback, Action? onFailure = null)
    {
        // Every caller waits for the whole preparation, or a request could be filed without the player's id.
        if (_preparation is null or { IsFaulted: true } || IsInitializationFailed)
            _preparation = Prepare();
        // The task is passed as an argument, so this caller keeps waiting for its own attempt even
        // if a later Init replaces the field.
        CallBack(_preparation).Forget();

        async Task CallBack(Task<bool> preparation)
        {
            var isReady = false;
            try
            {
                // If the preparation throws, isReady stays false, so onFailure still runs before
                // the exception goes on.
                isReady = await preparation;
            }
            finally
            {
                (isReady ? callback : onFailure)?.Invoke();
            }
        }
    }

    public void Open() => Show(desk => desk.OpenHelpCenter(Config.HelpCenterCategoryIds));

    public void OpenTag(string topicTag, string subject) => Show(desk => desk.OpenRequestForm(subject, topicTag));

    public void OpenMyTickets() => Show(desk => desk.OpenRequestList());

    /// <summary>
    /// While the desk is not ready nothing is sent and callback is not called, so call this from
    /// Init's callback.
    /// </summary>
    public void SendAccountDeletionRequest(Action<bool> callback) =>
        ReadyDesk()?.CreateRequest("account_deletion", "Account deletion", "Please, delete my account", callback);

    private static async Task<VipTier> GetVipTier()
    {
        var vip = Service<IVIPService>();
        // A status already held saves a request; an error or empty answer counts as no tier.
        if (vip.VipStatus.Value is { } known)
            return known.Tier;
        var asked = await vip.GetVIPStatus(null);
        return asked.HasNoErrors ? asked.Content?.Tier ?? VipTier.Null : VipTier.Null;
    }

    private static async Task<long> GetLandsCount()
    {
        // The bounds span nearly the whole globe, so the count covers the player's lands
        // everywhere. An error gives 0 and does not stop the preparation.
        var wholeWorld = await Service<IQuendrixService>()
            .GetPortfolio(-179.163483, -89.999, 179.999, 89.9999, null, null);
        return wholeWorld.HasNoErrors ? wholeWorld.Content?.LandsCount ?? 0 : 0;
    }

    /// <summary>
    /// The two requests come first, so the identity and the fields are set together once the values
    /// are known. Missing values, and the Null tier, are sent as empty strings.
    /// </summary>
    private static async Task Introduce(IHelpDesk desk)
    {
        var tier = await GetVipTier();
        var lands = await GetLandsCount();
        var player = Service<IUserProfileService>();
        desk.SetAnonymousIdentity("Anonymous", player.PlayerNickname);
        desk.SetInvisibleFields(
            new Dictionary<long, string>
            {
                [Config.ZENDESK_PLAYER_FIELD_ID] = player.ID ?? "",
                [Config.ZENDESK_APP_VERSION_FIELD_ID] = BuildInfo.AppVersion,
                [Config.ZENDESK_DEVICE_FIELD_ID] = DeviceInfoPlugin.GetDeviceModelName(),
                [Config.ZENDESK_SYSTEM_TYPE_FIELD_ID] = DeviceProfile.Current.Platform.ToString(),
                [Config.ZENDESK_COUNTRY_FIELD_ID] = CultureInfoPlugin.GetCultureInfoCode() ?? "",
                [Config.ZENDESK_LEVEL_FIELD_ID] = $"{player.Level}",
                [Config.ZENDESK_VIP_TIER_FIELD_ID] = tier == VipTier.Null ? "" : tier.ToString(),
                [Config.ZENDESK_LANDS_FIELD_ID] = $"{lands}",
            }
        );
    }

    private async Task<bool> Prepare()
    {
        _desk?.Dispose();
        // Stored before the wait, so that the status properties describe this attempt and Init can
        // see when it has failed.
        var desk = _desk = Runtime
            .Get<IHelpDeskSdk>()
            .Create(new(Config.ZendeskUrl, Config.ApplicationID, Config.OAuthClientID));
        if (!await WaitForInit(desk))
            return false;

        await Introduce(desk);
        // Subscribed once per desk, and only after it has started successfully.
        desk.Closed += () => OnClose?.Invoke();
        return true;
    }

    private static async Task<bool> WaitForInit(IHelpDesk desk)
    {
        // Failed must end the wait as well, or a failed start would never reach onFailure.
        await Wait.Until(() => desk.Status is HelpDeskStatus.Initialized or HelpDeskStatus.Failed);
        return desk.Status == HelpDeskStatus.Initialized;
    }

    private void Show(Action<IHelpDesk> view)
    {
        if (ReadyDesk() is not { } desk)
            return;

        view(desk);
        // Raised only when a view was really requested, never after a refusal.
        OnOpen?.Invoke();
    }

    private IHelpDesk? ReadyDesk()
    {
        // True as soon as the SDK has started, which can be before Introduce has finished; Init's
        // callback is the signal that the player's details are in place.
        if (IsInitialized)
            return _desk;

        Log.Error("The help-desk SDK is not initialised yet.");
        return null;
    }
}
