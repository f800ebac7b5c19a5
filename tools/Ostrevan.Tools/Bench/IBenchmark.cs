namespace Ostrevan.Tools.Bench;

/// <summary>Implementing this is all it takes to add rows to the bench.</summary>
internal interface IBenchmark
{
    IEnumerable<Measure> Run();
}

/// <summary>A figure, and the most that it may be.</summary>
internal sealed record Measure(string Work, double Figure, double Budget, string Unit, string Remark = "")
{
    public bool IsOver => Figure > Budget;
}
