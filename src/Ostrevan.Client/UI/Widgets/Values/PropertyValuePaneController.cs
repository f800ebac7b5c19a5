/*
 * Shows the properties' value as a counting amount, with a bar and a caption for the next level.
 * UpdateContent sets all three from the same two numbers, and the parts that it writes to are
 * there only once the template has built the pane.
 */
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Values;

/// <summary>The properties' value on its way to the next level.</summary>
public sealed class PropertyValuePaneController : Component
{
    public static readonly Template<PropertyValuePaneController> Template = new(
        "PropertyValuePane",
        pane =>
            Ui.Card(
                Ui.Stat("dashboard.property.value", CountingAmount.Create(TextStyle.Figure).As(out pane.amount)),
                Ui.Bar(out pane.progressBar),
                Ui.Label(TextStyle.Caption).As(out pane.valueNeededForNextLevelText)
            )
    );

    private CountingAmount amount = null!;
    private Image progressBar = null!;
    private Label valueNeededForNextLevelText = null!;

    public void UpdateContent(long currentPropertiesValue, long empireValueForNextLevel)
    {
        amount.Show(currentPropertiesValue);
        valueNeededForNextLevelText.Text = Texts.FormatOrEmpty(
            "next.level.from.x.cash",
            empireValueForNextLevel.ToString("n0")
        );
        // The cast comes before the division so that the fraction is kept: 250 of 1000 fills 0.25,
        // where whole numbers would give 0. A target below 1 counts as reached and fills the bar,
        // which also keeps zero out of the divisor.
        progressBar.FillAmount =
            empireValueForNextLevel < 1 ? 1 : (float)currentPropertiesValue / empireValueForNextLevel;
    }
}
