/*
 * Tests the colour modes: which one is worn at start, when a change is announced, and how images
 * and labels get their colours from the active palette. Most cases use the manager of the running
 * game; two create their own, to control what happens before HookIntoEvents. That call is what
 * makes a new manager read the stored mode, so the preference has to be written before it. Tests
 * that alter the shared palettes put them back in a finally block.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class ColorModesTests
{
    private const string Key = "GAME_COLOR_MODE";

    /// <summary>
    /// A missing mode and the unknown 5 both become Basic, and 0 is written to the store. The value
    /// -1 is different: it stays both the active name and the stored number, and only the palette
    /// falls back to the first one, with an error in the log.
    /// </summary>
    [Theory]
    [InlineData(null, ColorModeName.Basic, 0)]
    [InlineData(1, ColorModeName.Dark, 1)]
    [InlineData(5, ColorModeName.Basic, 0)]
    [InlineData(-1, (ColorModeName)(-1), -1)]
    public void The_stored_mode_is_worn_and_an_unknown_one_falls_back(int? stored, ColorModeName worn, int storedAfter)
    {
        using var game = TestGame.Start();
        game.ExpectError("Unknown collor mode -1. Set default color mode");
        if (stored is { } number)
            PreferenceStore.Current.SetInt(Key, number);
        else
            PreferenceStore.Current.Delete(Key);

        var modes = new ColorModesManagerService();
        modes.HookIntoEvents(GameSession.Game);

        Assert.Equal(worn, modes.ActiveModeName);
        Assert.Equal(storedAfter, PreferenceStore.Current.GetInt(Key));
        var palettes = game.Config<ColorModesConfig>().ColorModesWithName;
        var expected = worn == ColorModeName.Dark ? palettes[1] : palettes[0];
        Assert.Same(expected.ColorModeConfig, modes.GetActiveColorModeConfig());
        // The error is expected in all four cases, but only -1 may really log it.
        Assert.Equal(stored == -1, game.HasLogged("Unknown collor mode -1"));
    }

    [Fact]
    public void Asking_for_the_worn_mode_again_changes_nothing_unless_told_to_refresh()
    {
        using var game = TestGame.Start();
        var (modes, heard) = (game.Service<IColorModesManagerService>(), 0);
        modes.OnChangeColorMode += () => heard++;

        modes.SetColorMode(ColorModeName.Dark, true);
        // With true as the second argument a repeated mode is ignored, so the count stays at 1.
        // With false, further down, the same mode is announced again and the count becomes 2.
        modes.SetColorMode(ColorModeName.Dark, true);
        Assert.Equal(1, heard);

        modes.SetColorMode(ColorModeName.Dark, false);
        Assert.Equal(2, heard);
    }

    [Fact]
    public void Before_start_up_colours_are_black_and_a_blank_role_is_refused()
    {
        using var game = TestGame.Start();
        game.ExpectError("Cannot get color when color modes manager is not initialized.");
        game.ExpectError("Cannot GET color because given colorKey is null, empty or white space.");
        game.ExpectError("Cannot set image sprite because given imageKey is null, empty or white space.");
        game.ExpectError("Cannot set image color because given colorKey is null, empty or white space.");

        // HookIntoEvents is deliberately not called, so this manager has no palette and answers
        // black instead of failing.
        var unstarted = new ColorModesManagerService();
        Assert.Equal(("#000000", Color.Black), (unstarted.GetColorHash(Role.Page), unstarted.GetColor(Role.Page)));

        var modes = game.Service<IColorModesManagerService>();
        Assert.Null(modes.GetColor(""));
        var image = Ui.Box(Role.Page);
        // With a palette in place, a blank image key yields null, while a blank colour key returns
        // the image itself, so only the latter can be chained on.
        Assert.Null(image.SetImageSprite(" "));
        Assert.Same(image, image.SetImageColor(null));
    }

    [Fact]
    public void An_opacity_out_of_range_keeps_the_roles_own_alpha()
    {
        using var game = TestGame.Start();

        var half = Ui.Box(Role.Page).Colored(Role.Page, 128 / 255f);
        // 300 / 255 is about 1.18 and lies outside the range, so it is not clamped to 1: the
        // role's own alpha counts, 0x99 / 255 = 0.6. The 128 / 255 above, about 0.5, is taken as
        // given.
        var over = Ui.Box(Role.Veil).Colored(Role.Veil, 300 / 255f);

        Assert.Equal(128 / 255f, half.Color.A, 0.001);
        Assert.Equal(0x99 / 255f, over.Color.A, 0.001);
    }

    [Fact]
    public void A_text_that_holds_a_roles_colour_is_written_again_in_the_new_mode()
    {
        using var game = TestGame.Start();
        var modes = game.Service<IColorModesManagerService>();
        var label = Scene.Current.Add(new Label().Hidden());

        // The text is passed as a function because the colour is written into the string itself.
        // On a change of mode the function runs again and picks up the new hash, even though the
        // label is hidden.
        label.SetColoredText(() => $"<color={modes.GetColorHash(Role.Positive)}>+4.2%</color>");
        Assert.Equal("<color=#16804F>+4.2%</color>", label.Text);

        modes.SetColorMode(ColorModeName.Dark);
        Assert.Equal("<color=#45C98A>+4.2%</color>", label.Text);
    }

    [Fact]
    public void The_palettes_empty_entries_are_skipped_and_only_a_real_change_of_mode_recolours()
    {
        using var game = TestGame.Start();
        var modes = game.Service<IColorModesManagerService>();
        var palette = modes.GetActiveColorModeConfig()!;
        // The null goes in front, so a search for the role meets it before any real entry. This
        // changes the live palette, which is why the finally block removes it even when an
        // assertion fails.
        palette.Colors.Insert(0, null!);
        try
        {
            Assert.Equal(Color.Parse("#F4F1EA"), modes.GetColor(Role.Page));

            var image = Scene.Current.Add(Ui.Box(Role.Page));
            // White is set by hand as a marker: any repainting would replace it with the role's
            // colour. It survives because the mode is the same as before, although the refresh was
            // asked for.
            image.Color = Color.White;
            modes.SetColorMode(modes.ActiveModeName, onlyRefreshOnChangeMode: false);
            Assert.Equal(Color.White, image.Color);
        }
        finally
        {
            palette.Colors.RemoveAt(0);
        }
    }

    [Fact]
    public void Without_a_palette_the_extensions_refuse_before_they_look_at_the_key()
    {
        using var game = TestGame.Start();
        game.ExpectError("Unknown collor mode Basic. Set default color mode");
        game.ExpectError("Color modes config is null. Cannot set default color mode.");
        game.ExpectError("Cannot set color when color modes manager is not initialized.");
        game.ExpectError("Cannot get image when color modes manager is not initialized.");
        var modes = game.Service<IColorModesManagerService>();
        var palettes = game.Config<ColorModesConfig>().ColorModesWithName;
        // The entries are copied to a new list, since Clear empties the one that the configuration
        // holds and a second reference to it would be empty too.
        List<ColorModeWithName> kept = [.. palettes];
        palettes.Clear();
        try
        {
            // Even Basic cannot be found now and there is no first palette to fall back on, so the
            // manager is left without one.
            modes.SetColorMode(ColorModeName.Basic, onlyRefreshOnChangeMode: false);
            var image = Ui.Box(Role.Page);

            Assert.Same(image, image.SetImageColor(" "));
            Assert.Same(image, image.SetImageSprite(" "));
            // The blank keys would have logged these messages if they had been looked at first.
            // Their absence shows that the missing palette is checked before the key.
            Assert.False(game.HasLogged("given colorKey is null"));
            Assert.False(game.HasLogged("given imageKey is null"));
        }
        finally
        {
            palettes.AddRange(kept);
        }
    }
}
