using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Quendrix.KingCandidates;

/// <summary>The king candidates screen's top bar: back and the title.</summary>
public sealed class KingCandidatesScreenToolbar : BackButtonToolbar
{
    public static KingCandidatesScreenToolbar Create(string titleKey) =>
        Create(new KingCandidatesScreenToolbar(), titleKey, "KingCandidatesScreenToolbar");
}
