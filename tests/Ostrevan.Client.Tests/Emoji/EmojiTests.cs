/*
 * Checks how text, venues and country codes lead to the sprites that labels show. EmojiConverter
 * replaces listed emoji in a text with sprite tags, EmojiCrestsManager gives capitals and wonders
 * a crest, and the flag look-ups go by two-letter code. The last test paints each crest to make
 * sure that they can be told apart.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Emoji;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Text;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Emoji;

public class EmojiTests
{
    /// <summary>
    /// A capital's ID is also the name of its sprite, while a wonder's ID is mapped to a sprite
    /// with another name.
    /// </summary>
    private const string Capital = "QXCITY1724616994";
    private const string Wonder = "e890a3fa-a16b-4d78-85d9-f50afabd868d";

    /// <summary>
    /// A flag is two code points but one tag, with their hex values joined by a hyphen. An emoji
    /// that is not listed stays in the text, and blank text becomes empty.
    /// </summary>
    [Theory]
    [InlineData("  ", "")]
    [InlineData("Café 🇫🇷😀!", "Café <sprite name=1f1eb-1f1f7><sprite name=1f600>!")]
    [InlineData("🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F", "<sprite name=XzjzixcYxB>")]
    [InlineData("👩‍🚀", "👩‍🚀")]
    public void Listed_emoji_become_sprite_tags(string text, string expected)
    {
        using var run = new TestRun();

        Assert.Equal(expected, run.Await(EmojiConverter.ConvertStringToStringWithEmojis(text)));
    }

    /// <summary>
    /// A capital needs both the category, in any case, and a known ID, and its tag ends with a
    /// space. A wonder is known by its ID alone, even with no category, and its tag has no space.
    /// </summary>
    [Theory]
    [InlineData("CAPITAL", Capital, $"<sprite name={Capital}> ")]
    [InlineData("museum", Capital, "")]
    [InlineData("capital", "QXCITY0", "")]
    [InlineData(null, Wonder, "<sprite name=EvxuOodfUO>")]
    public void Only_known_capitals_and_wonders_have_a_crest(string? category, string venue, string expected) =>
        Assert.Equal(expected, EmojiCrestsManager.GetCapitalCityEmojiString(category, venue));

    /// <summary>
    /// Here a wonder's tag gets a space too, and a capital's does not get a second one. An ID in
    /// lower case is accepted and goes into the tag as it was given.
    /// </summary>
    [Theory]
    [InlineData("capital", Capital, $"<sprite name={Capital}> Town")]
    [InlineData("capital", "qxcity1724616994", "<sprite name=qxcity1724616994> Town")]
    [InlineData("museum", Wonder, "<sprite name=EvxuOodfUO> Town")]
    [InlineData("museum", Capital, "Town")]
    public void Crests_go_in_front_of_a_label_each_with_a_space(string category, string venue, string expected)
    {
        var label = new Label { Text = "Town" };

        EmojiCrestsManager.SetCapitalCityEmoji(label, category, venue);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void Flags_are_found_by_two_letter_code()
    {
        using var run = new TestRun();
        var flags = new CountriesFlagConfig();

        Assert.Same(Sprite.Emoji("🇫🇷"), flags.GetFlagByCode("fr"));
        Assert.Null(flags.GetFlagByCode("FRA"));
        // An unknown country gives an empty string here, whereas the flag look-up above gives
        // null.
        Assert.Equal("", CountryCodeEmoji.GetCountryFlagEmojiCode("ZZ"));
    }

    [Fact]
    public void No_two_crests_look_alike()
    {
        using var run = new TestRun();
        var names = EmojiCrestsManager.CAPITALS_IDS.Concat(EmojiCrestsManager.WondersIDs.Values);

        // The PNG bytes are compared as Base64 text because arrays are equal only by reference, so
        // two identical pictures would otherwise count as distinct.
        Assert.Distinct(
            names.Select(name =>
                Convert.ToBase64String(Texture.Paint(64, 64, EmojiSheet.Find(name)!.Paint).EncodePng())
            )
        );
    }
}
