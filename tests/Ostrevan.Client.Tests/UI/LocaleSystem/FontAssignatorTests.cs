/*
 * Checks that deleting the old font bundle removes the file named after platform and font, here
 * Android_fonts, from the data folder, but leaves a file of that name alone when the folder is a
 * symbolic link to another place.
 */
using System.Runtime.Versioning;
using Ostrevan.Client.Config;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.LocaleSystem;

[UnsupportedOSPlatform("windows")]
public sealed class FontAssignatorTests
{
    [Fact]
    public void The_old_font_bundle_is_deleted_in_the_data_folder_and_never_through_a_link_out_of_it()
    {
        using var run = TestGame.Start();
        var config = new FontsConfig { path = "Fonts", fonts = [new("fonts", "Content/Fonts", true)] };
        var folder = Path.Combine(run.Runtime.DataFolder, "Fonts");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Android_fonts"), "old");

        FontAssignator.DeleteOldFile(config, "Android");
        Assert.False(File.Exists(Path.Combine(folder, "Android_fonts")));

        var outside = Directory.CreateTempSubdirectory("ostrevan-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "Android_fonts"), "not the game's");
            // Delete without recursion needs an empty folder, which the first DeleteOldFile call
            // has left; the link can then take over the same path.
            Directory.Delete(folder);
            Directory.CreateSymbolicLink(folder, outside);

            FontAssignator.DeleteOldFile(config, "Android");

            Assert.True(File.Exists(Path.Combine(outside, "Android_fonts")));
        }
        finally
        {
            // Runs after a failed assert too, so the temporary directory does not stay behind.
            Directory.Delete(outside, recursive: true);
        }
    }
}
