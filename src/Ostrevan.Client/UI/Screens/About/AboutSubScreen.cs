namespace Ostrevan.Client.UI.Screens.About;

/// <summary>A screen that the About screen opens, and that leads back there.</summary>
public abstract class AboutSubScreen : ScreenCanvas
{
    public override void OnBackButtonPress() => Screens.SlideBackTo(ScreenIdentifier.About);
}
