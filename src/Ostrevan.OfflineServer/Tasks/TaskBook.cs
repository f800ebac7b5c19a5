namespace Ostrevan.OfflineServer.Tasks;

/// <summary>A player's current tasks: one of each <see cref="Errand"/>, until it expires.</summary>
internal sealed class TaskBook : ISeeded
{
    private const int SampleClaims = 6;

    public List<DrawnTask> Tasks { get; } = [];
    public long Claimed { get; set; }
    public long DaysSeen { get; set; }
    public DateTime LastSeen { get; set; }

    /// <summary>Opens the book for today: counts the visit, drops what has expired and notes any progress.</summary>
    public static TaskBook Of(Player player)
    {
        var (book, now) = (player.State<TaskBook>(), player.World.Now);
        var changed = book.LastSeen != now.UtcDateTime.Date;
        if (changed)
            (book.LastSeen, book.DaysSeen) = (now.UtcDateTime.Date, book.DaysSeen + 1);

        changed |= book.Tasks.RemoveAll(task => task.Ends <= now) > 0;
        foreach (var task in book.Tasks)
        {
            var progress = Math.Clamp(task.Errand.Tally(player) - task.Baseline, task.Progress, task.Errand.Goal);
            changed |= progress != task.Progress;
            task.Progress = progress;
        }
        if (changed)
            player.World.MarkChanged();
        return book;
    }

    public IEnumerable<Errand> Missing() => Errand.All.ExceptBy(Tasks.Select(task => task.Name), errand => errand.Name);

    public void Draw(Player player)
    {
        var world = player.World;
        foreach (var errand in Missing().ToList())
            Tasks.Add(
                new(world.NewId("task"), errand.Name, world.Now, errand.EndFrom(world.Now))
                {
                    Baseline = errand.Tally(player) - errand.HeadStart,
                }
            );
    }

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        Of(owner).Draw(owner);
        Claimed = SampleClaims;
        foreach (var task in Tasks.Where(task => task.Errand.Cycle != Cycle.Month))
            task.Baseline -= task.Errand.Cycle == Cycle.Day ? 1 : task.Errand.Goal / 2;
    }
}

internal sealed record DrawnTask(string Id, string Name, DateTimeOffset Drawn, DateTimeOffset Ends)
{
    public long Baseline { get; set; }
    public long Progress { get; set; }
    public bool IsClaimed { get; set; }

    public Errand Errand => Errand.All.First(errand => errand.Name == Name);
    public string ExtraToken => $"double.{Id}";
}
