/*
 * Builds the avatar's tree: a round picture in the middle, the player's frame, and a level circle
 * at the bottom right that stays hidden until a level is set up. Create makes the component first,
 * so that the layout can fill its fields, and adds it to the finished area last.
 */
namespace Ostrevan.Client.UI.Widgets.Avatars;

public sealed partial class AvatarWithFrame
{
    private Image avatarImage;
    private Image levelImage;
    private Label levelText;
    private PlayerFrameController frameController;

    public static AvatarWithFrame Create(float size = 44)
    {
        var avatar = new AvatarWithFrame();
        // About a third of the avatar, kept within 16 to 28: a size of 44 gives 14.96, raised to
        // 16; 64 gives 21.76; 100 gives 34, cut to 28.
        var circle = Math.Clamp(size * 0.34f, 16, 28);
        return Ui.Area(
                Ui.Art("common/avatar", size * 0.82f)
                    .Set(image => image.Radius = Corners.Round)
                    .Pin(Anchor.Center)
                    .As(out avatar.avatarImage),
                PlayerFrameController.Create().As(out avatar.frameController),
                Ui.Box(Role.Toolbar, circle)
                    .Named("Level")
                    .Size(circle)
                    .Pin(Anchor.BottomRight)
                    .Hidden()
                    .As(out avatar.levelImage)
                    .Holding(
                        // The level keeps inside the circle: a long one shrinks rather than spill past its edge.
                        Ui.Label(TextStyle.Chip with { Size = circle * 0.54f, Weight = 700 })
                            .Centered()
                            .Fill(circle * 0.1f, 0, circle * 0.1f, 0)
                            .As(out avatar.levelText)
                    )
            )
            .Named("AvatarWithFrame")
            .Size(size)
            .Add(avatar);
    }
}
