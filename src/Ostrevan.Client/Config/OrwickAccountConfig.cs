namespace Ostrevan.Client.Config;

public sealed class OrwickAccountConfig : Catalogue
{
    /// <summary>The player ids under which the mascot plays.</summary>
    public List<string> AccountIds { get; init; } = [];
}
