namespace Ostrevan.Client.UI.Navigation;

/// <summary>
/// A view that shows itself at once and then fills in with what it asked for, its parts moving as they take their
/// data: what stands in it has its place only once it is filled in.
/// </summary>
public interface IFillsIn
{
    /// <summary>Whether the view has taken its data since it was last cleared.</summary>
    bool IsPopulated { get; }
}
