namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

public abstract partial class VenueListing
{
    /// <summary>The wash behind the share held; its label is the share's text.</summary>
    protected readonly Chip percentsValueBackground = Ui.Chip().Named("OwnedPercents");
    private readonly SharelockTimer timer = new();
    private Button _acting = null!;

    /// <summary>Makes a button the listing's action, and a label the place of its countdown.</summary>
    protected T Acting<T>(T button, Label countdown)
        where T : Button
    {
        countdown.With(timer);
        timer.OnTimerEnd += () => OnSharelockEnded?.Invoke();
        _acting = button;
        return Tapped(button);
    }

    /// <summary>A tap acts on the venue, or under a share lock explains it.</summary>
    protected T Tapped<T>(T button)
        where T : Button => button.OnClick(HandleTap);
}
