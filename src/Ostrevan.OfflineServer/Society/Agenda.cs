using System.Reflection;

namespace Ostrevan.OfflineServer.Society;

/// <summary>
/// What the invented players are going to do, each at its time on the game clock. Nothing runs by itself: each request
/// first lets the world catch up, running what has come due in order of time, so a test that moves the clock sees the
/// same acts every time.
/// </summary>
public sealed class Agenda
{
    /// <summary>However long the player was away, a habit comes round this often at most in one catch-up.</summary>
    private const int MostRoundsMissed = 3;

    private static readonly Dictionary<string, MethodInfo> Acts = Find<ActAttribute>(mark => mark.Name);
    private static readonly Dictionary<string, (HabitAttribute Mark, MethodInfo Method)> Habits = FindHabits();

    public List<Plan> Plans { get; } = [];

    /// <summary>When each habit next comes round, by its name.</summary>
    public Dictionary<string, DateTimeOffset> NextRounds { get; } = [];

    public long LastNumber { get; set; }

    /// <summary>Has an act run <paramref name="after"/> the present, with <paramref name="subject"/> to say what on.</summary>
    public Plan Plan(World world, TimeSpan after, string act, string subject)
    {
        if (!Acts.ContainsKey(act))
            throw new ArgumentException($"There is no act named {act}.", nameof(act));

        var plan = new Plan(world.Now + after, act, subject, ++LastNumber);
        Plans.Add(plan);
        world.MarkChanged();
        return plan;
    }

    public void Cancel(World world, Predicate<Plan> which)
    {
        if (Plans.RemoveAll(which) > 0)
            world.MarkChanged();
    }

    /// <summary>Runs every plan and habit that has come due, earliest first, each seeing its own time as the present.</summary>
    internal void CatchUp(World world)
    {
        var now = world.Now;
        var rounds = new Dictionary<string, int>();
        while (true)
        {
            var plan = Plans.Where(plan => plan.Due <= now).MinBy(plan => (plan.Due, plan.Number));
            var habit = DueHabit(world, now);
            if (plan is null && habit is null)
                return;

            world.MarkChanged();
            if (plan is not null && (habit is null || plan.Due <= NextRounds[habit]))
            {
                Plans.Remove(plan);
                Run(world, plan.Due, $"act {plan.Act}", () => Perform(world, plan));
            }
            else
            {
                var name = habit!;
                var due = NextRounds[name];
                var (mark, method) = Habits[name];
                rounds[name] = rounds.GetValueOrDefault(name) + 1;
                var dice = new Dice($"{name} at {due:O}");
                NextRounds[name] = (rounds[name] >= MostRoundsMissed ? now : due) + mark.Interval(dice);
                Run(world, due, $"habit {name}", () => method.Invoke(null, [world, dice]));
            }
        }
    }

    private string? DueHabit(World world, DateTimeOffset now)
    {
        string? earliest = null;
        foreach (var (name, (mark, _)) in Habits)
        {
            // A habit begins with the world, or with the version of the game that brought it: never in the past.
            if (!NextRounds.TryGetValue(name, out var next))
            {
                NextRounds[name] = next = now + mark.Interval(new Dice($"{name} begins"));
                world.MarkChanged();
            }
            if (next <= now && (earliest is null || next < NextRounds[earliest]))
                earliest = name;
        }
        return earliest;
    }

    private static void Perform(World world, Plan plan)
    {
        if (Acts.TryGetValue(plan.Act, out var act))
            act.Invoke(null, [world, plan]);
        else
            world.Options.Warn($"A saved plan names the unknown act {plan.Act}, and is dropped");
    }

    // A refusal only means that the act no longer makes sense (the offer has gone, the rival cannot pay): it is dropped.
    private static void Run(World world, DateTimeOffset due, string what, Action act)
    {
        using var _ = world.ActAt(due);
        try
        {
            act();
        }
        catch (TargetInvocationException invocation) when (invocation.InnerException is Refusal) { }
        catch (TargetInvocationException invocation)
        {
            world.Options.Warn($"The {what} failed and is dropped ({invocation.InnerException?.Message})");
        }
    }

    private static Dictionary<string, MethodInfo> Find<T>(Func<T, string> name)
        where T : Attribute => Marked<T>().ToDictionary(found => name(found.Mark), found => found.Method);

    private static Dictionary<string, (HabitAttribute, MethodInfo)> FindHabits() =>
        Marked<HabitAttribute>().ToDictionary(found => found.Mark.Name, found => (found.Mark, found.Method));

    private static IEnumerable<(T Mark, MethodInfo Method)> Marked<T>()
        where T : Attribute =>
        from type in typeof(Agenda).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        let mark = method.GetCustomAttribute<T>()
        where mark is not null
        select (mark, method);
}

/// <summary>One thing that is going to happen: the act by its name, and the id of what it is done to.</summary>
public sealed record Plan(DateTimeOffset Due, string Act, string Subject, long Number);

/// <summary>
/// Marks a static method <c>(World world, Plan plan)</c> that <see cref="Agenda.Plan"/> can have run later, such as a
/// rival answering an offer.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ActAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>
/// Marks a static method <c>(World world, Dice dice)</c> that runs now and then of itself, between
/// <paramref name="leastHours"/> and <paramref name="mostHours"/> of game time apart, such as a rival sending a friend
/// request. It finds its players itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HabitAttribute(string name, double leastHours, double mostHours) : Attribute
{
    public string Name { get; } = name;

    public TimeSpan Interval(Dice dice) => TimeSpan.FromHours(dice.Between(leastHours, mostHours));
}
