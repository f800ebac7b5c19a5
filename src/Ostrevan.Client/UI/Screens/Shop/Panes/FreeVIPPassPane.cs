/*
 * Shows a banner for a free VIP pass and hands its IAP to the host on a tap. The host assigns
 * OnFreeVipPaneClick and calls Setup, which stores the offer and makes the pane visible. Claiming
 * the pass is left to the handler, and so is hiding the pane afterwards, which it never does by
 * itself.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>The tutorial's free VIP pass, while the player can still claim it.</summary>
public sealed class FreeVIPPassPane : View
{
    public static readonly Template<FreeVIPPassPane> Template = new(
        "FreeVIPPassPane",
        pane =>
            Ui.Lines(
                Ui.Row(
                        Ui.Art("rewards/vip", 52),
                        Ui.Lines(
                                Ui.Text(
                                    "shop.free.vip.pass",
                                    TextStyle.Title with
                                    {
                                        Role = Role.OnDark,
                                        Shrinks = true,
                                    }
                                ),
                                Ui.Text("shop.free.vip.pass.hint", TextStyle.Caption with { Role = Role.OnDark })
                            )
                            .Grow(),
                        Ui.Badge(Role.Coins)
                            .Named("FreeChip")
                            .Set(chip =>
                            {
                                // The pill takes the word's size in each language, with a margin on either side.
                                chip.Label.With(new TranslatableTMProUGUI("global.free"), out var free);
                                // The width gains one margin on each side, the height half of one
                                // above and below. If Ui.Margin were 10, that would be 20 dp more
                                // in width and 10 dp more in height, turned into layout units by
                                // Ui.Dp.
                                chip.Object.Add(
                                    new TranslatableTextSizeAdjust(free)
                                    {
                                        additionalWidth = 2 * Ui.Margin * Ui.Dp,
                                        additionalHeight = Ui.Margin * Ui.Dp,
                                    }
                                );
                            })
                    )
                    .Gap(10)
                    .Pad(Ui.Margin)
                    .On(Role.Vip, Ui.CardRadius)
                    .Named("Background")
                    .Tappable(Ui.CardRadius)
                    .As(out pane.button)
            )
    );

    private Button button = null!;
    private IAP? _iap;

    public Action<IAP>? OnFreeVipPaneClick;

    protected override void OnEnable()
    {
        button.Clicked += HandleClick;
        WhenDeactivated(() => button.Clicked -= HandleClick);
    }

    /// <summary>
    /// A further call replaces the offer, so a tap passes on the latest one.
    /// </summary>
    public void Setup(IAP iap)
    {
        Object.SetActive(true);
        _iap = iap;
    }

    /// <summary>
    /// The pane doesn't switch its button off after a tap, so each tap passes the offer on again
    /// until the host turns the button off here.
    /// </summary>
    public void SetInteractableButton(bool active) => button.Interactable = active;

    private void HandleClick()
    {
        // A tap before Setup has no offer to pass on and is ignored.
        if (_iap is not null)
            OnFreeVipPaneClick?.Invoke(_iap);
    }
}
