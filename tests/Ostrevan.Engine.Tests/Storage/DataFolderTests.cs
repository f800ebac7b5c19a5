using System.Runtime.Versioning;
using Ostrevan.Engine.Storage;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_is_made_for_its_owner_alone_at_start_and_when_it_has_gone_meanwhile()
    {
        using var run = new TestRun();
        var folder = run.Runtime.DataFolder;

        run.Restart(() => Directory.Delete(folder, recursive: true));
        var atStart = File.GetUnixFileMode(folder);

        Directory.Delete(folder, recursive: true);
        SafeFile.Write(Path.Combine(folder, "inner", "preferences.json"), "{}");

        Assert.Equal(
            (OwnerOnly, OwnerOnly, OwnerOnly),
            (atStart, File.GetUnixFileMode(folder), File.GetUnixFileMode(Path.Combine(folder, "inner")))
        );
    }
}
