/*
 * Shows four right-aligned figures in a four-column grid: Create builds it, Setup fills in the
 * hours and Reset puts a dash in place of each.
 */
namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

/// <summary>The hour marks under the income graph: half and all of the base time, and of the time that a manager adds.</summary>
public sealed class IncomeGraphHoursFill : Component
{
    private readonly Label halfBaseTreshold = Mark();
    private readonly Label fullBaseTreshold = Mark();
    private readonly Label halfManagerTreshold = Mark();
    private readonly Label fullManagerTreshold = Mark();

    /// <summary>
    /// The order here is the order of the grid's columns, from left to right, so it must keep
    /// running from the shortest time to the longest.
    /// </summary>
    private Label[] Marks => [halfBaseTreshold, fullBaseTreshold, halfManagerTreshold, fullManagerTreshold];

    public static IncomeGraphHoursFill Create()
    {
        var hours = new IncomeGraphHoursFill();
        return Ui.Grid(4, hours.Marks)
            .Gap(0)
            .Holding(
                Ui.Text("income.graph.hours", TextStyle.Chip with { Weight = 500, Role = Role.SecondaryText })
                    .Pin(Anchor.Left)
            )
            .Add(hours);
    }

    /// <summary>
    /// Both arguments count from zero, so the third mark lies midway between them: 6 and 24 give 3,
    /// 6, 15 and 24. At most two decimals are shown.
    /// </summary>
    public void Setup(float initialAccDurationInHours, float withRentManagerDurationHours)
    {
        var (first, last) = (initialAccDurationInHours, withRentManagerDurationHours);
        halfBaseTreshold.Text = $"{first * 0.5f:0.##}";
        fullBaseTreshold.Text = $"{first:0.##}";
        halfManagerTreshold.Text = $"{(first + last) * 0.5f:0.##}";
        fullManagerTreshold.Text = $"{last:0.##}";
    }

    public void Reset() => Array.ForEach(Marks, mark => mark.Text = "-");

    private static Label Mark() => Ui.Label(TextStyle.Chip with { Role = Role.SecondaryText }).RightAligned();
}
