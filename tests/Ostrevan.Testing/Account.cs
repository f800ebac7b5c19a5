namespace Ostrevan.Testing;

/// <summary>Who is signed in on the device when a test's game starts.</summary>
public enum Account
{
    /// <summary>Nobody: the first launch after installing.</summary>
    None,

    /// <summary>A new guest at level 1.</summary>
    Guest,

    /// <summary>The offline server's sample player, who has something of everything.</summary>
    Established,
}
