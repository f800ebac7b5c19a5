/*
 * Checks what a tile server takes from the network and how its tile folder treats the disk. The
 * network tests hand TileServer a message handler that answers without any connection, then look
 * at the returned tile, the bytes sent or the files left behind. The folder tests drive TileFolder
 * directly and inspect the real directories, including their modes and links. Both kinds write
 * below _tiles, while _outside stands for a place that no tile may reach.
 */
using System.Net;
using System.Runtime.Versioning;
using BruTile;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Maps;
using Ostrevan.Testing;
using SkiaSharp;

namespace Ostrevan.Engine.Tests.Maps;

public sealed class TileServerTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so no two cases share
    /// these folders.
    /// </summary>
    private readonly DirectoryInfo _tiles = Directory.CreateTempSubdirectory("ostrevan-tiles-");
    private readonly DirectoryInfo _outside = Directory.CreateTempSubdirectory("ostrevan-outside-");

    public void Dispose()
    {
        _tiles.Delete(recursive: true);
        _outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_tile_past_its_cap_is_read_no_further_and_kept_nowhere(bool isLengthTold)
    {
        var network = new HugeTiles(isLengthTold);
        using var server = new TileServer("https://tiles.example/{z}/{x}/{y}.png", null, network, _tiles.FullName);

        // Fetch takes the zoom first, then column and row, whereas the TileIndex used with
        // TileFolder takes column, row and then level.
        Assert.Null(await server.Fetch(new(16, 5, 7), MapStyle.Light, 320, default));

        // The whole answer would be 64 MiB, so at most 8 MiB sent shows that reading stopped
        // early. Zero is allowed, since a told length can be refused before any byte is read.
        Assert.InRange(network.Sent, 0, 8 * 1024 * 1024);
        // The search covers all levels, so a partly written file would fail it too.
        Assert.Empty(_tiles.EnumerateFiles("*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_tile_larger_than_the_map_draws_it_is_kept_at_the_maps_size(bool isDark)
    {
        // The picture is twice as wide as it is high, so a result of 320 by 320 shows that each
        // side is fitted to the asked size and the proportions are not kept.
        var network = new OneTile(Texture.Paint(2048, 1024, canvas => canvas.Clear(SKColors.White)).EncodePng());
        using var server = new TileServer("https://tiles.example/{z}/{x}/{y}.png", null, network, _tiles.FullName);

        using var tile = await server.Fetch(new(16, 5, 7), isDark ? MapStyle.Dark : MapStyle.Light, 320, default);

        Assert.Equal((320, 320), (tile!.Width, tile.Height));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_folder_is_its_owners_alone_and_holds_no_more_than_its_cap_the_first_written_going_first()
    {
        // Three tiles of 100 bytes fill the cap of 300 exactly, so each later tile has to push one
        // out.
        var folder = new TileFolder(_tiles.FullName, "server", mostBytes: 300, longestTile: 1000);
        for (var row = 0; row < 3; row++)
            folder.Add(new TileIndex(5, row, 16), new byte[100]);
        // Row 1 was added second but is now an hour older than the others, so it has to go first.
        // The path runs level, column, row.
        File.SetLastWriteTimeUtc(Path.Combine(_tiles.FullName, "server/16/5/1.tile"), DateTime.UtcNow.AddHours(-1));

        // A later run counts what an earlier one left, and takes the oldest first.
        var later = new TileFolder(_tiles.FullName, "server", mostBytes: 300, longestTile: 1000);
        // This tile pushes out row 1 and the next one row 0, the oldest left, so row 2 and the two
        // new tiles remain.
        later.Add(new TileIndex(5, 3, 16), new byte[100]);
        later.Add(new TileIndex(6, 0, 16), new byte[100]);

        Assert.Equal(
            [false, false, true, true, true],
            new[] { (5, 1), (5, 0), (5, 2), (5, 3), (6, 0) }.Select(tile =>
                later.Find(new(tile.Item1, tile.Item2, 16)) is not null
            )
        );
        // Directories must be open to their owner alone and files readable and writable by the
        // owner alone. The name stands on both sides so that a failure tells which entry is wrong.
        Assert.All(
            _tiles.EnumerateFileSystemInfos("*", SearchOption.AllDirectories),
            entry =>
                Assert.Equal(
                    (entry.FullName, entry is DirectoryInfo ? OwnerOnly : ReadWrite),
                    (entry.FullName, entry.UnixFileMode)
                )
        );
    }

    [Theory]
    [InlineData("server")]
    [InlineData("server/16")]
    [InlineData("server/16/5")]
    [InlineData("server/16/5/7.tile")]
    [UnsupportedOSPlatform("windows")]
    public void A_link_at_any_level_that_leads_out_is_set_aside_before_a_tile_is_written_read_or_deleted(string link)
    {
        using var run = new TestRun();
        var folder = new TileFolder(_tiles.FullName, "server", mostBytes: 1000, longestTile: 1000);
        var at = Path.Combine(_tiles.FullName, link);
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        var outside = Path.Combine(_outside.FullName, "7.tile");
        // With the link at the tile or its column folder, following it would reach this file. With
        // a link higher up, a followed write would create new folders beside it, which the check
        // of the outside entries would catch.
        File.WriteAllBytes(outside, [1, 2, 3]);
        if (link.EndsWith(".tile"))
            File.CreateSymbolicLink(at, outside);
        else
            Directory.CreateSymbolicLink(at, _outside.FullName);

        // Find is the first to meet the link. Remove and Add follow so that deleting and writing
        // are tried at the same place.
        var read = folder.Find(new(5, 7, 16));
        folder.Remove(new(5, 7, 16));
        folder.Add(new(5, 7, 16), [4, 5]);

        Assert.Null(read);
        Assert.Equal([outside], _outside.EnumerateFileSystemInfos().Select(entry => entry.FullName));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(outside));
        Assert.Equal([4, 5], File.ReadAllBytes(Path.Combine(_tiles.FullName, "server/16/5/7.tile")));
        // The link is renamed and not deleted: it is still a link, under its old name with ".link"
        // added.
        Assert.NotNull(new FileInfo(at + ".link").LinkTarget);
        // A single entry shows that the later calls no longer met a link.
        Assert.Single(run.Log, entry => entry.Message.Contains("was a link to"));
    }

    private sealed class OneTile(byte[] picture) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(picture) });
    }

    /// <summary>Answers every tile with 64 MB, telling the length or not.</summary>
    private sealed class HugeTiles(bool isLengthTold) : HttpMessageHandler
    {
        private const long Size = 64 * 1024 * 1024;
        /// <summary>
        /// Raised by Zeros.Read through Interlocked, because the reading may run on another thread
        /// than the test.
        /// </summary>
        private long _sent;

        public long Sent => Interlocked.Read(ref _sent);

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var content = new StreamContent(new Zeros(this));
            // When the length is not told, the reader can learn the size only by counting what
            // arrives.
            if (isLengthTold)
                content.Headers.ContentLength = Size;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        }

        private sealed class Zeros(HugeTiles host) : Stream
        {
            private long _left = Size;

            public override int Read(byte[] buffer, int offset, int count)
            {
                // Once nothing is left this gives 0, which a reader takes as the end of the
                // stream.
                var given = (int)Math.Min(count, _left);
                Array.Clear(buffer, offset, given);
                _left -= given;
                Interlocked.Add(ref host._sent, given);
                return given;
            }

            public override bool CanRead => true;
            /// <summary>
            /// This has to stay false: StreamContent works out the length of a seekable stream by
            /// itself, which would tell it in both cases.
            /// </summary>
            public override bool CanSeek => false;
            public override bool CanWrite => false;
            public override long Length => throw new NotSupportedException();
            public override long Position
            {
                get => throw new NotSupportedException();
                set => throw new NotSupportedException();
            }

            public override void Flush() { }

            public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

            public override void SetLength(long value) => throw new NotSupportedException();

            public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        }
    }
}
