/*
 * Checks that switching the colour mode repaints the whole scene, hidden objects included, and
 * that the choice outlives a restart. The test first walks through several screens so that their
 * graphics exist when the mode changes. AssertWears then compares graphics with the palette by
 * role and searches label texts for colours left from another mode.
 */
using System.Text.RegularExpressions;
using Ostrevan.Client.Config;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

public sealed partial class ColorModesTests
{
    [Fact]
    public void Dark_mode_recolours_every_screen_at_once_and_survives_a_restart()
    {
        using var game = TestGame.Start(Account.Established);
        game.ClosePopups();
        game.OpenPortfolio();
        game.Tap("CompactModeButton");
        game.OpenFromMenu("About");
        game.Tap("NotificationsButton");

        game.Tap("DarkModeButton");
        AssertWears(game, ColorModeName.Dark);

        game.Restart();
        game.ClosePopups();
        AssertWears(game, ColorModeName.Dark);

        game.OpenFromMenu("About");
        game.Tap("NotificationsButton");
        game.Tap("DarkModeButton");
        AssertWears(game, ColorModeName.Basic);
    }

    /// <summary>Every graphic that follows a role, shown or kept for later, and every colour written into a text.</summary>
    private static void AssertWears(TestGame game, ColorModeName mode)
    {
        var palettes = game.Config<ColorModesConfig>().ColorModesWithName;
        var worn = palettes.Single(entry => entry.Name == mode).ColorModeConfig.Colors;
        // Leaves out colours that the worn mode shares with others, since finding one of those in
        // a text would prove nothing.
        var others = palettes
            .Where(entry => entry.Name != mode)
            .SelectMany(entry => entry.ColorModeConfig.Colors)
            .Select(entry => entry.ColorCode)
            .Except(worn.Select(entry => entry.ColorCode))
            .ToHashSet();

        var followers = Scene.Current.FindAll<ColorModeFollower>(includeInactive: true).ToList();
        // Guards against a check that passes because it found next to nothing.
        Assert.True(followers.Count > 300);
        foreach (var follower in followers.Where(follower => follower.ColorKey is not null))
        {
            // Single also fails when the palette lacks the role or lists it twice.
            var expected = worn.Single(entry => entry.Key == follower.ColorKey).Color.ToHex();
            Assert.True(
                follower.RequireComponent<Graphic>().Color.ToHex() == expected,
                $"{follower.Object.Path} is not {follower.ColorKey} of {mode}."
            );
        }

        foreach (var label in Scene.Current.FindAll<Label>(includeInactive: true))
        {
            // Tags may be written in either case, so they are raised to upper case to match the
            // palettes' codes.
            var stale = ColorTag().Matches(label.Text).Select(tag => tag.Groups[1].Value.ToUpperInvariant());
            Assert.True(!stale.Any(others.Contains), $"{label.Object.Path} keeps another mode's colour: {label.Text}");
        }
    }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6})")]
    private static partial Regex ColorTag();
}
