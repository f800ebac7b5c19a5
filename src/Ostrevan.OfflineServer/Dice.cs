namespace Ostrevan.OfflineServer;

/// <summary>Chance that falls the same way for the same key, in every run, so that what it invents need not be saved.</summary>
public sealed class Dice(string key)
{
    private ulong _state = key.Aggregate(14695981039346656037, (hash, letter) => (hash ^ letter) * 1099511628211);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double Fraction()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    /// <summary>Both ends included.</summary>
    public int Between(int least, int most) => least + (int)(Fraction() * (most - least + 1));

    public double Between(double least, double most) => least + Fraction() * (most - least);

    public bool Chance(double probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Fraction())];
}
