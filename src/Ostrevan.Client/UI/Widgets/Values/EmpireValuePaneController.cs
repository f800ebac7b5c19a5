/*
 * Builds a card with a caption above a counting figure, and hands each new empire value to that
 * figure.
 */
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Values;

public sealed class EmpireValuePaneController : Component
{
    public static readonly Template<EmpireValuePaneController> Template = new(
        "EmpireValuePane",
        pane =>
            Ui.Card(
                    Ui.Text("dashboard.empire.value", TextStyle.Caption),
                    CountingAmount.Create(TextStyle.Figure).As(out pane.amount)
                )
                .Gap(0)
    );

    /// <summary>
    /// Filled in by the template's layout, so UpdateContent needs a pane made from Template.
    /// </summary>
    private CountingAmount amount = null!;

    public void UpdateContent(long empireValue) => amount.Show(empireValue);
}
