namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The quicker spinner that stands on a video button while its video is on its way.</summary>
public sealed class AdLoading : Loader
{
    protected override float DegreesPerSecond => 600;

    public static AdLoading Create(float size) =>
        Ui.Icon(Glyph.Loading, Role.Brand, size).Named("AdLoading").Object.Add<AdLoading>();
}
