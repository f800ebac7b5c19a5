namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

/// <summary>The hour marks under the income graph: half and all of the base time, and of the time that a manager adds.</summary>
public sealed class IncomeGraphHoursFill : Component
{
    private readonly Label[] _marks =
    [
        .. Enumerable
            .Range(0, 4)
            .Select(_ => Ui.Label(TextStyle.Chip with { Role = Role.SecondaryText }).RightAligned()),
    ];

    public static IncomeGraphHoursFill Create()
    {
        var hours = new IncomeGraphHoursFill();
        return Ui.Grid(4, hours._marks)
            .Gap(0)
            .Holding(
                Ui.Text("income.graph.hours", TextStyle.Chip with { Weight = 500, Role = Role.SecondaryText })
                    .Pin(Anchor.Left)
            )
            .Add(hours);
    }

    public void Setup(float initialAccDurationInHours, float withRentManagerDurationHours)
    {
        var (first, last) = (initialAccDurationInHours, withRentManagerDurationHours);
        foreach (var (mark, hours) in _marks.Zip([first / 2, first, (first + last) / 2, last]))
            mark.Text = $"{hours:0.##}";
    }

    public void Reset() => Array.ForEach(_marks, mark => mark.Text = "-");
}
