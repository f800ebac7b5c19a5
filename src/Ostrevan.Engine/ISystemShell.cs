namespace Ostrevan.Engine;

/// <summary>The few things that a run asks of the system around it.</summary>
public interface ISystemShell
{
    string Clipboard { get; set; }

    /// <summary>
    /// Hands a link to the system, and says whether anything took it. Callers go through <see cref="Links"/>, which
    /// checks it first.
    /// </summary>
    bool Open(Uri link);
}
