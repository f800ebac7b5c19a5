using Ostrevan.Engine;

namespace Ostrevan.Testing;

/// <summary>Keeps what a run hands to the system, for a test to look at.</summary>
public sealed class TestShell : ISystemShell
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public void Open(Uri link) => OpenedLinks.Add(link);
}
