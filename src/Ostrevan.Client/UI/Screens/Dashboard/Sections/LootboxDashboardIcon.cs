using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>Leads to a lootbox on the map or, when all are claimed, counts down to the next.</summary>
public sealed class LootboxDashboardIcon : View
{
    public static readonly Template<LootboxDashboardIcon> Template = new(
        "LootboxDashboardIcon",
        icon =>
            Ui.Lines(
                    Ui.Picture(56).AlignSelf(Align.Center).As(out icon.lootboxIcon),
                    Ui.Row(
                            Ui.Text("dashboard.lootbox.go.to.map", TextStyle.Chip with { Role = Role.OnDark })
                                .As(out icon.goToMapLabel),
                            TimerController.Create(TextStyle.Chip with { Role = Role.OnDark }).As(out icon.timer)
                        )
                        .Justify(Align.Center)
                        .Pad(Ui.Gap, 0)
                        .Height(20)
                        .Margin(top: -6)
                        .On(Role.Toolbar, 10)
                )
                .Width(72)
                .Tappable()
                .OnClick(icon.OpenMap)
                .As(out icon.lootboxButton)
    );

    private Image lootboxIcon = null!;
    private Button lootboxButton = null!;
    private Label goToMapLabel = null!;
    private TimerController timer = null!;
    private LootboxNearby? _lootbox;

    public event Action? OnTimerEnd
    {
        add => timer.OnTimerEnd += value;
        remove => timer.OnTimerEnd -= value;
    }

    public void Setup(LootboxNearby[]? lootboxesNearby)
    {
        lootboxButton.Interactable = false;
        if (lootboxesNearby is null or [])
            return;

        _lootbox =
            Array.Find(lootboxesNearby, lootbox => !lootbox.IsClaimed)
            ?? lootboxesNearby.MinBy(lootbox => lootbox.RefreshAt)!;
        var isReady = !_lootbox.IsClaimed;
        lootboxButton.Interactable = isReady;
        lootboxIcon.Sprite = isReady ? _lootbox.Config.Icon : _lootbox.Config.IconClaimed;
        goToMapLabel.SetActive(isReady);
        timer.SetActive(!isReady);
        timer.Setup(isReady ? null : _lootbox.RefreshAt);
    }

    private void OpenMap()
    {
        if (_lootbox?.Location is { } place)
            Screens.OpenScreen(
                ScreenIdentifier.BuyProperties,
                new BuyPropertiesScreen.Payload
                {
                    PropertyAgentOptions = new() { MapCenter = new(place.Lat, place.Lon) },
                    OpenPAMap = true,
                }
            );
    }
}
