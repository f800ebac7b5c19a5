namespace Ostrevan.Client.UI.Popups.Support;

/// <summary>Sends the player to the game's store page, and is gone before it is seen.</summary>
public sealed class RateUsPopup : Popup
{
    [RegisterAs(PopupIdentifier.RateUs)]
    public static readonly Template<RateUsPopup> Template = new("RateUsPopup", _ => Ui.Area());

    protected override void Start()
    {
        GetConfig<SupportLinksConfig>().OpenStorePage();
        ClosePopup();
    }
}
