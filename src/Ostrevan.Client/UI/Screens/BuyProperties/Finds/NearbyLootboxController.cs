using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.UI.Popups.Lootboxes;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Finds;

/// <summary>Finds the free lootboxes around the player, and opens one that was tapped within reach.</summary>
public sealed class NearbyLootboxController : View
{
    private const string ProblemKey = "we.got.some.problems.cannot.claim.lootbox";

    private LootboxNearby[]? _lootboxes;

    public event Action? OnLootboxClaim;

    // A claim that has left must be answered, even if the player has moved on.
    protected override CancellationToken RequestScope => UntilDestroyed;

    private static ILootboxService Lootboxes => Service<ILootboxService>();

    public async Task<LootboxNearby[]?> GetNearbyLootbox(double lat, double lon, CancellationTokenSource cts)
    {
        var result = await Lootboxes.PostNearbyLootbox(lat, lon, Cts);
        if (cts.IsCancellationRequested)
            return null;

        if (!result.HandleFailure())
            return _lootboxes = result.Content;

        if (!result.IsAborted)
            Log.Error($"{result.UserFacingErrorMessage}");
        Popups.ShowFailure(result, PopupPriority.High);
        return null;
    }

    public void HandleOnLootboxMarkerClick(LootboxMarker lootboxMarker, double lat, double lon)
    {
        if (lootboxMarker.IsClaimed)
            Popups.ShowInfo(Texts.Get("you.need.to.wait.for.next.lootbox.to.appear.somewhere"));
        else if (lootboxMarker.CanClaim is null)
        {
            Log.Info("Can claimable is null");
            Popups.ShowInfo(Texts.Get(ProblemKey));
        }
        else if (lootboxMarker.CanClaim is false)
            Popups.ShowInfo(Texts.Get("you.need.to.come.closer.to.check.whats.inside"));
        else if (
            _lootboxes?.FirstOrDefault(box => box.LootboxId == lootboxMarker.MarkerData.Id) is
            { LootboxId: not null } found
        )
            Offer(found, lat, lon);
        else
        {
            Popups.ShowInfo(Texts.Get(ProblemKey));
            Log.Error($"Unknown lootbox claimed with ID:{lootboxMarker.MarkerData.Id}");
        }
    }

    private void Offer(LootboxNearby box, double lat, double lon)
    {
        var payload = new BarrelLootboxFoundPopup.Payload(
            box.Config.HeaderText,
            box.Config.ContentText,
            box.Config.PopupImage
        );
        if (Popups.EnqueuePopup(PopupIdentifier.BarrelLootboxFoundPopup, payload) is BarrelLootboxFoundPopup popup)
            popup.OnConfirm += () => HandleOnLootboxClaim(box.LootboxId!, lat, lon).Forget();
        Track.Event("lootbox_clicked", ("lat", lat), ("lon", lon), ("lootbox_type", box.Type));
    }

    /// <summary>
    /// Opens the lootbox that the lootboxes found last still name, whose rewards it then shows. One that they no longer
    /// name is refused before it is opened: opened, its rewards would have nothing to be shown with, and the player
    /// would hear that it could not be opened while the server had opened it.
    /// </summary>
    public async Task HandleOnLootboxClaim(string lootboxId, double lat, double lon)
    {
        if (_lootboxes?.FirstOrDefault(found => found.LootboxId == lootboxId) is not { } box)
        {
            Popups.ShowInfo(Texts.Get(ProblemKey));
            Log.Error($"Unknown lootbox claimed with ID:{lootboxId}");
            return;
        }

        Track.Event("lootbox_free_open", ("lat", lat), ("lon", lon));
        var result = await Lootboxes.PostFinalizeNearbyLootbox(lootboxId, lat, lon, Cts);
        if (IsDestroyed)
            return;

        if (!result.HasNoErrors)
        {
            Popups.ShowFailure(result);
            return;
        }

        if (result.Content is [])
            Popups.ShowInfo(Texts.Get("empty.lootbox.rewards.error"));
        else
            Popups.EnqueuePopup(
                PopupIdentifier.LootboxClaimPopup,
                new LootboxClaimPopup.Payload(box.Config, result.Content)
            );
        OnLootboxClaim?.Invoke();
    }
}
