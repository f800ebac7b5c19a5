using System.Runtime.Versioning;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Platform;

public sealed class SecretStoreTests
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Secrets_are_written_for_their_owner_alone_even_over_a_readable_left_over_draft()
    {
        using var run = new TestRun();
        var path = Path.Combine(run.Runtime.DataFolder, "secrets.bin");
        File.WriteAllText(path + ".tmp", "");
        File.SetUnixFileMode(path + ".tmp", (UnixFileMode)0b110_100_100);

        new SecretStore().Set("refresh", "token-1");

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal("token-1", new SecretStore().Get("refresh"));
    }

    [Fact]
    public void Secrets_that_cannot_be_read_are_kept_and_not_written_over()
    {
        using var run = new TestRun();
        var path = Path.Combine(run.Runtime.DataFolder, "secrets.bin");
        Directory.CreateDirectory(Path.Combine(path, "kept"));

        new SecretStore().Set("refresh", "token-1");

        Assert.True(Directory.Exists(Path.Combine(path, "kept")));
        Assert.False(Directory.Exists(path + ".damaged"));
        Assert.True(run.HasLogged("secrets.bin cannot be read, so it is kept"));
    }
}
