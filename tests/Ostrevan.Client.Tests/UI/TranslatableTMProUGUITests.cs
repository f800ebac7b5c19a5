using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class TranslatableTMProUGUITests
{
    [Fact]
    public void Parameters_fill_the_text_and_one_too_few_leaves_the_label_as_it_was()
    {
        using var game = TestGame.Start();
        var level = Scene.Current.Add(
            new Label().With(new TranslatableTMProUGUI("menu.level.x") { stringParams = [5] })
        );
        Assert.Equal("Level 5", level.Text);

        game.ExpectError("FormatException");
        var heard = new List<string>();
        var translatable = new TranslatableTMProUGUI("share.lockdown.tooltip.info") { stringParams = [25] };
        translatable.OnTextUpdatedEvent += heard.Add;
        var limit = Scene.Current.Add(new Label { Text = "Up to 25%" }.With(translatable));

        Assert.Equal("Up to 25%", limit.Text);
        Assert.Contains("every {1}", heard.Last());
        Assert.True(game.HasLogged("FormatException"));
    }

    [Fact]
    public void A_prefix_and_a_suffix_go_around_the_translation()
    {
        using var game = TestGame.Start();
        var label = Scene.Current.Add(
            new Label().With(
                new TranslatableTMProUGUI("menu.level.x")
                {
                    stringParams = [5],
                    prefix = "+",
                    suffix = "%",
                }
            )
        );

        Assert.Equal("+Level 5%", label.Text);
    }

    [Fact]
    public void An_empty_key_is_warned_of_and_shows_as_missing()
    {
        using var game = TestGame.Start();
        game.ExpectError("Parameter key cannot be null or empty");

        var label = Scene.Current.Add(new Label().Named("Nameless").With(new TranslatableTMProUGUI("")));

        Assert.Equal(LocalizationService.MissingKeyPrefix, label.Text);
        Assert.True(game.HasLogged("String key not provided! for: Nameless"));
    }

    [Theory]
    [InlineData(TextSizeChange.OnlyFirstLetterCapital, "hELLO wORLD", "Hello world")]
    [InlineData(TextSizeChange.FirstLetterCapital, "hELLO wORLD", "HELLO wORLD")]
    [InlineData(TextSizeChange.Uppercase, "hELLO", "HELLO")]
    [InlineData(TextSizeChange.Lowercase, "hELLO", "hello")]
    [InlineData(TextSizeChange.OnlyFirstLetterCapital, "é", "É")]
    [InlineData(TextSizeChange.FirstLetterCapital, "", "")]
    public void Case_options_change_the_looked_up_text(TextSizeChange change, string text, string shown) =>
        Assert.Equal(shown, change.Apply(text));
}
