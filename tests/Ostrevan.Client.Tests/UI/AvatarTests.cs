/*
 * Tests the widgets that draw a player's picture: the avatar that loads a photo, the player of
 * frame sequences and the blinking frame. Each widget is put on a canvas in the current scene by
 * Show, time is moved with Play, and the sprite of its Image is compared. TestGame.Start has to
 * come first, as it provides the scene.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class AvatarTests
{
    private const string Photo = "https://assets.ostrevan.example/art/common/coin.png";

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_photo_that_comes_after_its_avatar_was_hidden_is_not_shown(bool hidden, bool keepsDefault)
    {
        using var game = TestGame.Start();
        // The photo takes a second to arrive, which leaves time to hide the avatar before it does.
        game.Network.On(Photo).Delay(1);
        var avatar = Show(AvatarWithFrame.Create());
        avatar.Reset();
        var picture = avatar.GetComponentInChildren<Image>()!;
        // Taken after Reset, so this is the default picture against which the outcome is judged.
        var before = picture.Sprite;

        avatar.Setup(new PlayerAvatar(Photo, null), null, 4);
        if (hidden)
        {
            avatar.SetActive(false);
            // Two seconds outlast the delay, so the photo arrives while the avatar is hidden.
            // Showing it again must not bring the late photo up.
            game.Play(2);
            avatar.SetActive(true);
        }
        game.Play(2);

        Assert.Equal(keepsDefault, picture.Sprite == before);
    }

    [Fact]
    public void A_sequence_player_ends_on_its_first_frame_unless_it_loops_and_goes_on_where_it_was_stopped()
    {
        using var game = TestGame.Start();
        var frames = Enumerable.Range(0, 4).Select(_ => Sprite.Glyph(Material.Icons.MaterialIconKind.Star)).ToList();
        var player = Show(FrameAnimationController.Create(fps: 10));
        var image = player.GetComponent<Image>()!;

        player.SetFrames(frames);
        player.StartAnimation(loop: false);
        // Four frames at 10 a second last 0.4 s, so one second is more than a full run. The
        // sequence then rests on frame 0, not on frame 3.
        game.Play(1);
        Assert.Same(frames[0], image.Sprite);

        player.StartAnimation(loop: true);
        game.Play(0.25);
        player.StopAnimation();
        // The index is read from the image and not assumed, because the frame reached after 0.25 s
        // depends on how the time is cut into steps.
        var stoppedOn = frames.IndexOf(image.Sprite!);
        game.Play(1);
        Assert.Same(frames[stoppedOn], image.Sprite);

        player.StartAnimation(loop: true);
        // Starting again moves on by one frame at once. The remainder wraps the end round: from
        // frame 3 it goes to (3 + 1) % 4 = 0.
        Assert.Same(frames[(stoppedOn + 1) % 4], image.Sprite);
        player.SetActive(false);
        player.SetActive(true);
        var hiddenOn = image.Sprite;
        // Hiding stops the loop for good; showing the widget again does not restart it.
        game.Play(1);
        Assert.Same(hiddenOn, image.Sprite);
    }

    [Fact]
    public void A_blinking_frame_without_glints_of_its_own_takes_the_default_ones()
    {
        using var game = TestGame.Start();
        var blink = Show(new FrameBlinkController().Hidden());
        var glint = Sprite.Glyph(Material.Icons.MaterialIconKind.Star);

        blink.SetFrameData(new PlayerFramesConfig.SingleFrameConfig { FrameType = PlayerFramesConfig.FrameType.Blink });
        var defaults = blink.GetComponentsInChildren<Image>().Select(image => image.Sprite).ToList();
        // One glint has to serve all the images of the frame, replacing the three different
        // defaults set by the call before.
        blink.SetFrameData(new PlayerFramesConfig.SingleFrameConfig { BlinkImages = [glint] });

        Assert.Equal(3, defaults.Distinct().Count());
        Assert.DoesNotContain(null, defaults);
        Assert.All(blink.GetComponentsInChildren<Image>(), image => Assert.Same(glint, image.Sprite));
        // The widget was created hidden, so giving it frame data must also have shown it.
        Assert.True(blink.Object.IsActive);
    }

    private static T Show<T>(T widget)
        where T : Node
    {
        Scene.Current.Add(Ui.Screen(widget).With(new Canvas { SortOrder = 150 }));
        return widget;
    }
}
