using System.Runtime.Versioning;
using Ostrevan.Engine.Storage;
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
    [UnsupportedOSPlatform("windows")]
    public void Secrets_written_by_an_earlier_version_read_back_as_they_were()
    {
        using var run = new TestRun();
        var path = Path.Combine(run.Runtime.DataFolder, "secrets.bin");
        File.WriteAllText(path, """{"refresh":"a\u002Bb=","issued":"2026-12-29T00:30:00Z"}""");

        var store = new SecretStore();
        store.Set("access", "token-2");

        var again = new SecretStore();
        Assert.Equal("a+b=", again.Get("refresh"));
        Assert.Equal("2026-12-29T00:30:00Z", again.Get("issued"));
        Assert.Equal("token-2", again.Get("access"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_secret_longer_than_the_game_keeps_is_cut_and_told_once()
    {
        using var run = new TestRun();
        var path = Path.Combine(run.Runtime.DataFolder, "secrets.bin");
        File.WriteAllText(path, $$"""{"refresh":"{{new string('t', 3_000_000)}}","access":"token-2"}""");

        var store = new SecretStore();

        Assert.Equal((BoundedJsonReader.LongestText, "token-2"), (store.Get("refresh")?.Length, store.Get("access")));
        Assert.Single(run.Log, entry => entry.Message.StartsWith("secrets.bin held 1 texts longer than"));
    }

    [Fact]
    public void Secrets_that_cannot_be_read_are_kept_and_not_written_over()
    {
        using var run = new TestRun();
        var path = Path.Combine(run.Runtime.DataFolder, "secrets.bin");
        File.WriteAllText(path, """{"refresh":"token-0"}""");

        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            new SecretStore().Set("refresh", "token-1");

        Assert.Equal("token-0", new SecretStore().Get("refresh"));
        Assert.False(File.Exists(path + ".damaged"));
        Assert.True(run.HasLogged("secrets.bin cannot be read, so it is kept"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    [InlineData(null)]
    public void Secrets_left_empty_or_with_a_folder_in_their_place_are_set_aside_as_damaged(string? text)
    {
        using var run = new TestRun();
        var path = Path.Combine(run.Runtime.DataFolder, "secrets.bin");
        if (text is null)
            Directory.CreateDirectory(Path.Combine(path, "inner"));
        else
            File.WriteAllText(path, text);

        var store = new SecretStore();
        store.Set("refresh", "token-1");

        Assert.True(store.WasSetAside);
        Assert.True(text is null ? Directory.Exists(path + ".damaged") : File.Exists(path + ".damaged"));
        Assert.Equal("token-1", new SecretStore().Get("refresh"));
        Assert.True(run.HasLogged("secrets.bin is damaged and was set aside"));
    }
}
