namespace Ostrevan.OfflineServer.Tasks;

/// <summary>A task of a player's, from its draw until it ends.</summary>
public sealed record DrawnTask(string Id, string Name, DateTimeOffset Drawn, DateTimeOffset Ends)
{
    public long Progress { get; set; }
    public bool IsClaimed { get; set; }

    /// <summary>The level that a climb asks for, fixed at the draw.</summary>
    public long Target { get; set; }

    /// <summary>The things that a collection asks for, chosen at the draw.</summary>
    public List<string> Subjects { get; set; } = [];

    /// <summary>What was done to each subject or in each category.</summary>
    public Dictionary<string, long> Tallies { get; set; } = [];
    public DateTime LastCounted { get; set; }

    public Errand Errand => Errand.Named(Name)!;
    public long Goal => Errand.GoalFor(this);
    public bool IsDone => Progress >= Goal;
    public string ExtraToken => $"double.{Id}";

    /// <summary>Counts a deed, if the task cares for it. True when the progress moved.</summary>
    public bool Count(Player player, long amount, string? subject, string? category, DateTimeOffset now)
    {
        var errand = Errand;
        if (errand.Categories is [_, ..] && !errand.Categories.Contains(category))
            return false;

        var today = now.UtcDateTime.Date;
        var before = Progress;
        switch (errand.Tally)
        {
            case Tally.Times:
                Progress++;
                break;
            case Tally.Sum:
                Progress += amount;
                break;
            case Tally.Days when LastCounted != today:
                Progress++;
                break;
            case Tally.Kinds when category is not null:
                Tallies[category] = Tallies.GetValueOrDefault(category) + 1;
                Progress = Tallies.Count;
                break;
            case Tally.Best when subject is not null:
                Tallies[subject] = Tallies.GetValueOrDefault(subject) + 1;
                Progress = Tallies.Values.Max();
                break;
            case Tally.Collection when subject is not null && Subjects.Contains(subject):
                Tallies[subject] = Tallies.GetValueOrDefault(subject) + amount;
                Progress = Subjects.Count(wanted => Tallies.GetValueOrDefault(wanted) >= errand.PerSubject);
                break;
            case Tally.Level:
                Progress = player.Level;
                break;
        }
        LastCounted = today;
        Progress = Math.Min(Progress, Goal);
        return Progress != before;
    }
}
