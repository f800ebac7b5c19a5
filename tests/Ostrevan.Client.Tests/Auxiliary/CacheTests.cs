/*
 * Checks the shared string cache: how long entries live, how a key is overwritten and how tags
 * expire groups of entries. Each test starts a game and moves its clock by hand, so expiry is
 * exact and needs no waiting. The cache is reached through static methods, so the game has to be
 * started before they are called.
 */
using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Auxiliary;

public class CacheTests
{
    [Theory]
    [InlineData(999, true)]
    [InlineData(1000, false)]
    [InlineData(1500, false)]
    public void An_entry_holds_strictly_before_its_expiry_and_a_miss_leaves_the_output(
        int elapsedMilliseconds,
        bool hits
    )
    {
        using var game = TestGame.Start();
        Cache<string>.CacheData("key", "kept", 1000, "Tag");

        game.Clock.Advance(TimeSpan.FromMilliseconds(elapsedMilliseconds));
        // The preset value shows whether a miss writes to the output.
        var read = "before";
        var found = Cache<string>.GetCachedDataForGuid("key", ref read);

        Assert.Equal((hits, hits ? "kept" : "before"), (found, read));
    }

    [Fact]
    public void Storing_again_under_a_key_replaces_it_and_tags_expire_only_their_own()
    {
        using var game = TestGame.Start();
        var fresh = Cache<string>.CacheData("a", 1000);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", fresh);
        Assert.NotEqual(fresh, Cache<string>.CacheData("b", 1000));
        Cache<string>.CacheData("key", "first", 1000, "Old");
        game.Clock.Advance(TimeSpan.FromMilliseconds(900));
        // The second value is stored at 900 ms and lasts until 1900, so it is still there at 1400,
        // when the first would have expired. Its new tag must also spare it when the old tag is
        // expired.
        Cache<string>.CacheData("key", "second", 1000, "New");
        foreach (var key in new[] { "x", "y", "z" })
            Cache<string>.CacheData(key, key, 1000, "Old");
        game.Clock.Advance(TimeSpan.FromMilliseconds(500));

        Cache<string>.ExpireAllCachedDataForTag("Old");
        Cache<string>.ExpireAllCachedDataForTag("None");
        Cache<string>.ExpireCachedDataForGuid("absent");

        var read = "";
        Assert.True(Cache<string>.GetCachedDataForGuid("key", ref read));
        Assert.Equal("second", read);
        Assert.False(Cache<string>.GetCachedDataForGuid("x", ref read));
        Cache<string>.ExpireAllCachedDataForTag("Default");
        Assert.False(Cache<string>.GetCachedDataForGuid(fresh, ref read));
    }
}
