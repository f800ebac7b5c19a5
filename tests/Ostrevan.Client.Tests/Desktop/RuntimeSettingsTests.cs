using System.Diagnostics;

namespace Ostrevan.Client.Tests.Desktop;

/// <summary>The tests run with the game's own run-time settings, so what they find here is what a player runs.</summary>
public sealed class RuntimeSettingsTests
{
    [Fact]
    public void The_game_runs_on_the_runtimes_default_collector()
    {
        using var process = Process.GetCurrentProcess();
        var modules = process.Modules.Cast<ProcessModule>().Select(module => module.ModuleName).ToList();

        Assert.Contains(modules, name => name.StartsWith("libcoreclr", StringComparison.Ordinal));
        Assert.DoesNotContain(modules, name => name.Contains("clrgc", StringComparison.Ordinal));
        Assert.Null(AppContext.GetData("System.GC.Name"));
        Assert.Equal(7, Convert.ToInt32(AppContext.GetData("System.GC.ConserveMemory")));
    }
}
