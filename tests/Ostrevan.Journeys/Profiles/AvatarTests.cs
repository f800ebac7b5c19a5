/*
 * Plays the avatar gallery scene and measures each level label against the circle that holds it,
 * failing with the list of faults the scene returns.
 */
using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Journeys.Profiles;

public sealed class AvatarTests
{
    [Fact]
    public void A_level_of_up_to_three_digits_stays_whole_inside_its_circle()
    {
        var faults = GalleryScene
            .All.Single(scene => scene.Id == "widgets/Avatars")
            .Play(
                ColorModeName.Basic,
                game =>
                {
                    var levels = Scene
                        .Current.FindAll<Label>()
                        .Where(label => label.Object.Parent?.Name == "Level")
                        .ToList();
                    // Without a 999 in the scene, the loop below would prove nothing about three
                    // digits.
                    Assert.Contains(levels, label => label.Text == "999");
                    // The circle is round: the line's outer corners, at the least height a line can have, must lie in it.
                    foreach (var label in levels)
                    {
                        var circle = label.Object.Parent!.Rect.WorldBounds;
                        var corner = new Vector2(label.Rect.WorldBounds.Width, label.MinFontSize) / 2;
                        Assert.True(
                            corner.Length() <= circle.Width / 2 + 0.5f && !label.IsTruncated,
                            $"level {label.Text} reaches {corner.Length():0.#} px out of a {circle.Width / 2:0.#} px circle"
                        );
                    }
                }
            );

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
