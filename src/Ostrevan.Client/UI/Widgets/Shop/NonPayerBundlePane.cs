/*
 * Shows a non-payer bundle under a countdown and swaps its card for a new one on each update.
 * UpdateContent removes the old card, chooses a look from the config, fills the new card and sets
 * the timer. Handlers for OnClick are kept by the card and not by the pane, so they have to be
 * added after UpdateContent.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>
/// A bundle for players who have never paid, in the look that its catalogue entry names, under its countdown. Each
/// update makes the content anew, so a host listens again after it.
/// </summary>
public sealed class NonPayerBundlePane : View
{
    public static readonly Template<NonPayerBundlePane> Template = new(
        "NonPayerBundlePane",
        pane =>
            Ui.Column(
                    Ui.Row(
                        Ui.Text("nonpayer.pane.title", TextStyle.Strong).As(out pane.headerText).Grow(),
                        TimerController
                            .Create(TextStyle.Chip with { Role = Role.SecondaryText }, "<sprite name=timer> ")
                            .As(out pane.timerText)
                    ),
                    Ui.Lines().Named("Content").As(out pane.content)
                )
                .Named("NonPayerBundlePane")
                .Gap(6)
    );

    private TimerController timerText = null!;
    private Label headerText = null!;
    private SceneObject content = null!;
    private NonPayerBundleContent? _content;
    private NonPayerIAP? _iap;

    public event Action<IAP>? OnClick
    {
        // With no card yet, the handler is not kept anywhere. Handlers on a replaced card do not
        // move to its successor.
        add => _content?.OnClick += value;
        remove => _content?.OnClick -= value;
    }

    public void UpdateContent(NonPayerIAP iap)
    {
        _iap = iap;
        _content?.Object.Destroy();
        var entry = GetConfig<NonPayerBundlesConfig>().bundles.Find(bundle => bundle.iapId == iap.ProductId);
        // No matching entry, or a prefab that is not a template of this type, leads to the
        // standard look.
        var look = entry?.prefab as Template<NonPayerBundleContent> ?? NonPayerBundleContent.Template;
        _content = look.Instantiate(content);
        _content.Setup(iap);
        timerText.Setup(DateAndTime.DateTimeFromTimestampMSOrNone(iap.Expiry ?? 0, "offer's end") ?? default);
    }
}
