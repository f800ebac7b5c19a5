using Ostrevan.Engine;

namespace Ostrevan.Testing;

/// <summary>Keeps what a run hands to the system, for a test to look at.</summary>
public sealed class TestShell : ISystemShell
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>While false, links are kept as tried but reported as not opened, as on a desktop without a browser.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public bool Open(Uri link)
    {
        OpenedLinks.Add(link);
        return CanOpenLinks;
    }
}
