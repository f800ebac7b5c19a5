/*
 * Shows one lootbox out of those nearby, in one of two states. An unclaimed one makes the card
 * tappable and shows the map chip; a claimed one shows its other picture and a countdown. Setup
 * picks the lootbox and keeps it in _lootbox, where OpenMap finds the place to show when the card
 * is tapped. When the countdown ends, OnTimerEnd tells the subscribers, and the card stays as it
 * is until Setup is called with new data.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>Leads to a lootbox on the map or, when all are claimed, counts down to the next.</summary>
public sealed class LootboxDashboardIcon : View
{
    public static readonly Template<LootboxDashboardIcon> Template = new(
        "LootboxDashboardIcon",
        icon =>
            Ui.Row(
                    Ui.Picture(44).As(out icon.lootboxIcon),
                    Ui.Text("dashboard.lootbox.title", TextStyle.Strong).Grow(),
                    Ui.Chip(Role.Brand, "dashboard.lootbox.go.to.map").As(out icon.goToMapLabel),
                    TimerController
                        .Create(TextStyle.SmallButton with { Role = Role.SecondaryText }, "<sprite name=timer> ")
                        .As(out icon.timer)
                )
                .Gap(Ui.Margin)
                .Pad(Ui.Margin, Ui.Gap)
                .OnCard()
                .Tappable()
                .Set(card => card.Colors = StateColors.Standard with { Disabled = Color.White })
                .OnClick(icon.OpenMap)
                .As(out icon.lootboxButton)
    );

    private Image lootboxIcon = null!;
    private Button lootboxButton = null!;
    private Chip goToMapLabel = null!;
    private TimerController timer = null!;
    private LootboxNearby? _lootbox;

    public event Action? OnTimerEnd
    {
        add => timer.OnTimerEnd += value;
        remove => timer.OnTimerEnd -= value;
    }

    public void Setup(LootboxNearby[]? lootboxesNearby)
    {
        // Locked before the list is looked at, so that a null or empty list leaves a card that
        // cannot be tapped.
        lootboxButton.Interactable = false;
        if (lootboxesNearby is null or [])
            return;

        // The first unclaimed lootbox in the list's order wins. If all are claimed, the earliest
        // refresh does: of 14:00 and 12:30, the card counts down to 12:30. The list is not empty
        // here, so MinBy has something to return.
        _lootbox =
            Array.Find(lootboxesNearby, lootbox => !lootbox.IsClaimed)
            ?? lootboxesNearby.MinBy(lootbox => lootbox.RefreshAt)!;
        var isReady = !_lootbox.IsClaimed;
        lootboxButton.Interactable = isReady;
        lootboxIcon.Sprite = isReady ? _lootbox.Config.Icon : _lootbox.Config.IconClaimed;
        goToMapLabel.SetActive(isReady);
        timer.SetActive(!isReady);
        // A ready lootbox has nothing to wait for, so the timer is given null in place of a time.
        timer.Setup(isReady ? null : _lootbox.RefreshAt);
    }

    private void OpenMap()
    {
        // Without a lootbox, or with one that has no location, a tap does nothing.
        if (_lootbox?.Location is { } place)
            Screens.OpenScreen(
                ScreenIdentifier.BuyProperties,
                new BuyPropertiesScreen.Payload(
                    new PropertyAgentViewPagerTab.PropertyAgentPayloadOptions(place.Lat, place.Lon)
                )
                {
                    OpenPAMap = true,
                }
            );
    }
}
