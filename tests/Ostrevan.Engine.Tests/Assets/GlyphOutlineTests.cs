/*
 * Compares GlyphOutlines.Read with the library's data for each icon kind; Distinct drops enum
 * names that share a value.
 */
using Material.Icons;
using Ostrevan.Engine.Assets;

namespace Ostrevan.Engine.Tests.Assets;

public sealed class GlyphOutlineTests
{
    [Fact]
    public void Every_glyph_is_read_from_the_instructions_as_the_library_gives_it()
    {
        var kinds = Enum.GetValues<MaterialIconKind>().Distinct().ToList();

        var misread = kinds.Where(kind => GlyphOutlines.Read(kind) != MaterialIconDataProvider.GetData(kind)).ToList();

        // Without any kinds the next check would pass untested.
        Assert.NotEmpty(kinds);
        Assert.Empty(misread);
    }
}
