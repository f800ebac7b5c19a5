/*
 * Keeps a player's drawn tasks and fills the cycles that have none. Of comes first: it drops the
 * tasks that have ended, so that Missing sees their cycles as empty. Draw then takes each missing
 * cycle through Choose, which picks errands from the catalogue, and Start, which fixes the target,
 * subjects and opening progress. Seed draws for a sample player only and then moves the progress
 * along.
 */
namespace Ostrevan.OfflineServer.Tasks;

/// <summary>A player's tasks: a draw for each day, week and month, and one for the event that is on.</summary>
public sealed class TaskBook : ISeeded
{
    /// <summary>
    /// Daily errands drawn on top of those marked Always; a week's draw takes 2.
    /// </summary>
    private const int DrawnBesides = 1;
    private const int SampleMonthProgress = 9;

    public List<DrawnTask> Tasks { get; } = [];

    /// <summary>Opens the book: what has ended, or is no longer in the catalogue, is gone.</summary>
    public static TaskBook Of(Player player)
    {
        var (book, now) = (player.State<TaskBook>(), player.World.Now);
        // A task is gone at the very moment it ends. The world is marked only if something was
        // removed, so opening an unchanged book does not mark it.
        if (book.Tasks.RemoveAll(task => task.Ends <= now || Errand.Named(task.Name) is null) > 0)
            player.World.MarkChanged();
        return book;
    }

    /// <summary>The cycles that have no tasks now, the event's included.</summary>
    public IEnumerable<Cycle> Missing(DateTimeOffset now) =>
        Enum.GetValues<Cycle>()
            .Where(cycle =>
                !Tasks.Exists(task =>
                    task.Errand.Cycle == cycle && (cycle != Cycle.Event || task.Errand.Season == Seasons.Current(now))
                )
            );

    public void Draw(Player player)
    {
        var world = player.World;
        // A cycle with any task left, even a claimed one, is passed over, so drawing twice adds
        // nothing to it.
        foreach (var cycle in Missing(world.Now).ToList())
        {
            foreach (var errand in Choose(player, cycle))
                Tasks.Add(Start(player, errand));
        }
    }

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        Draw(owner);
        // Given and Level tasks got their progress in Start, and the sample figures must not
        // overwrite it.
        foreach (var task in Tasks.Where(task => task.Errand.Tally is not (Tally.Given or Tally.Level)))
        {
            var errand = task.Errand;
            task.Progress =
                errand.Cycle == Cycle.Month ? SampleMonthProgress
                : errand.Always ? task.Goal / 3
                : task.Goal / 2;
        }
        // One task of the day is done already, to be claimed.
        if (Tasks.Find(task => task.Errand is { Cycle: Cycle.Day, Always: false }) is { } done)
            done.Progress = done.Goal;
    }

    private static IEnumerable<Errand> Choose(Player player, Cycle cycle)
    {
        var now = player.World.Now;
        // A collection errand without a country takes its subjects from the holdings, so a player
        // who holds nothing is not offered it.
        var pool = Errand
            .All.Where(errand => errand.Cycle == cycle)
            .Where(errand => cycle != Cycle.Event || errand.Season == Seasons.Current(now))
            .Where(errand => errand.Tally != Tally.Collection || errand.Country is not null || player.Holdings.Any())
            .ToList();
        if (cycle is Cycle.Month or Cycle.Event)
            return pool;

        // Seeded by player, cycle and UTC date, so drawing again on the same day from the same
        // pool picks the same errands.
        var dice = new Dice($"{player.Id}.tasks.{cycle}.{now.UtcDateTime.Date:yyyy-MM-dd}");
        return pool.Where(errand => errand.Always)
            .Concat(dice.Shuffled(pool.Where(errand => !errand.Always)).Take(cycle == Cycle.Day ? DrawnBesides : 2));
    }

    private static DrawnTask Start(Player player, Errand errand)
    {
        var world = player.World;
        var task = new DrawnTask(world.NewId("task"), errand.Name, world.Now, errand.EndFrom(world.Now))
        {
            Target = player.Level + 1,
            Subjects = errand switch
            {
                { Country: { } country } => [country],
                { Tally: Tally.Collection } => [.. player.Holdings.Take(2).Select(holding => holding.Venue.Id)],
                _ => [],
            },
        };
        // Given tasks start complete; Level ones start at the present level, against a target one
        // above it.
        task.Progress = errand.Tally switch
        {
            Tally.Given => errand.Goal,
            Tally.Level => player.Level,
            _ => 0,
        };
        return task;
    }
}
