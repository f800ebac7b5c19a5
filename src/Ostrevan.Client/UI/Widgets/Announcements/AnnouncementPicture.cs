/*
 * Draws a photo inside a frame, with a centred icon over it when the photo's state is failed.
 * Create builds the frame, puts both images in it and attaches the component; Show then sets both
 * from one value, so a reused row keeps nothing of its previous photo.
 */
using Ostrevan.Client.Models.Announcements;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>An announcement's picture, or a mark where its download failed.</summary>
public sealed class AnnouncementPicture : Component
{
    private readonly Image _image = new()
    {
        Fit = SpriteFit.Cover,
        IsPicture = true,
        Radius = 12 * Ui.Dp,
    };
    private readonly Image errorMarker = Ui.Icon(Glyph.ImageOffOutline, size: 32);

    /// <summary>Without a height, the picture is as tall as it is wide.</summary>
    public static AnnouncementPicture Create(float? height = null)
    {
        var picture = new AnnouncementPicture();
        var frame = height is { } fixedHeight
            ? Ui.Box(Role.Well, 12).Height(fixedHeight)
            : new Square { Radius = 12 * Ui.Dp }.Colored(Role.Well);
        return frame
            .Named("Picture")
            .Holding(picture._image, picture.errorMarker.Pin(Anchor.Center).Hidden())
            .Object.Add(picture);
    }

    /// <summary>
    /// Read from the marker itself, so there is no second flag to keep in step.
    /// </summary>
    public bool ShowsError => errorMarker.Object.IsActive;

    public void Show(AnnouncementPhoto photo)
    {
        _image.Sprite = photo.PhotoSprite;
        errorMarker.SetActive(photo.PhotoState == AnnouncementPhoto.State.FAILED);
    }

    private sealed class Square : Image
    {
        /// <summary>
        /// Makes the frame square: a width of 320 measures 320 high.
        /// </summary>
        public override float MeasureHeight(float width) => width;
    }
}
