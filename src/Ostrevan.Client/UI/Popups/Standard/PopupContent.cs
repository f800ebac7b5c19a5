namespace Ostrevan.Client.UI.Popups.Standard;

/// <summary>What a <see cref="ContentPopup"/> shows. The popup follows its height by itself.</summary>
public abstract class PopupContent : View
{
    protected override CancellationToken RequestScope => UntilDestroyed;
}
