namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

public abstract partial class VenueListing
{
    private readonly Chip ownedPercents = Ui.Chip().Named("OwnedPercents");
    private readonly SharelockTimer timer = new();

    protected Chip OwnedPercents => ownedPercents;

    /// <summary>Makes a button the listing's action, and a label the place of its countdown.</summary>
    protected T Acting<T>(T button, Label countdown)
        where T : Button
    {
        countdown.With(timer);
        timer.OnTimerEnd += () => OnSharelockEnded?.Invoke();
        Button = button;
        return button.OnClick(HandleTap);
    }
}
