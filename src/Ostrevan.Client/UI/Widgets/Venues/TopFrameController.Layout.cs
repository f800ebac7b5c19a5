/*
 * Builds the two-button strip and, as it does so, fills the label fields that the class's other
 * methods write to. Each button raises its own event with the strip as sender. The labels are set
 * only when the template's function runs, so the strip must be built before its content is
 * updated.
 */
namespace Ostrevan.Client.UI.Widgets.Venues;

public sealed partial class TopFrameController
{
    public static readonly Template<TopFrameController> Template = new(
        "TopFrame",
        strip =>
            Ui.Grid(
                2,
                Counter(Glyph.HomeCity, "limits.properties", out strip.propertyOwnedLimitText)
                    .Named("PropertiesOwnedButton")
                    .OnClick(() => strip.OnPropertiesOwnedButtonClick?.Invoke(strip, EventArgs.Empty)),
                Counter(Glyph.FileClock, "limits.paperwork", out strip.paperworkPendingLimitText)
                    .Named("PaperworkPendingButton")
                    .OnClick(() => strip.OnPaperworkPendingButtonClick?.Invoke(strip, EventArgs.Empty))
            )
    );

    private Label propertyOwnedLimitText;
    private Label paperworkPendingLimitText;

    /// <summary>
    /// Hands the figure's label out through count, since the returned button alone gives the caller
    /// no typed way to reach it for later updates.
    /// </summary>
    private static Button Counter(Glyph glyph, string key, out Label count) =>
        Ui.Row(
                Ui.Icon(glyph, Role.Brand, 20),
                Ui.Lines(
                        Ui.Text(key, TextStyle.Chip).Colored(Role.SecondaryText),
                        Ui.Label(TextStyle.Strong).As(out count)
                    )
                    .Grow(),
                Ui.SoftDisc(Glyph.Plus, size: 22)
            )
            .Pad(10, 0)
            .Height(Ui.TouchSize)
            .OnCard()
            .Tappable();
}
