/*
 * Checks how labels get their translated text: filling in parameters, adding a prefix and suffix,
 * changing case and fitting a box around the result. The components are set up first and do their
 * work as their label joins the scene, so a test reads the label straight after Scene.Current.Add.
 * Failures are checked through the log, with the expected error announced before the label that
 * causes it is added.
 */
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Utils;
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
            new Label().With(new TranslatableTMProUGUIWithParams("menu.level.x") { stringParams = ["5"] })
        );
        Assert.Equal("Level 5", level.Text);

        game.ExpectError("FormatException");
        var heard = new List<string>();
        // This text also uses {1}, and a single parameter fills just {0}, so formatting throws.
        // The label keeps "Up to 25%", while the update event still passes on the unformatted text
        // with its placeholder.
        var translatable = new TranslatableTMProUGUIWithParams("share.lockdown.tooltip.info") { stringParams = ["25"] };
        translatable.OnTextUpdatedEvent += heard.Add;
        var limit = Scene.Current.Add(new Label { Text = "Up to 25%" }.With(translatable));

        Assert.Equal("Up to 25%", limit.Text);
        Assert.Contains("every {1}", heard.Last());
        Assert.True(game.HasLogged("FormatException"));
    }

    [Fact]
    public void A_companion_puts_its_prefix_and_suffix_around_the_translation_and_needs_one_beside_it()
    {
        using var game = TestGame.Start();
        var label = Scene.Current.Add(
            new Label()
                .With(new TranslatableTMProUGUI("global.yes"))
                .With(new PrefixSuffixTextTMProUGUI { prefix = "+", suffix = "%" })
        );
        Assert.Equal("+Yes%", label.Text);

        // With no translatable component on the same object there is nothing to wrap, so the error
        // names the object and the text stays without its prefix.
        game.ExpectError("TranslatableTMProUGUI is null at Alone");
        var alone = Scene.Current.Add(
            new Label { Text = "as built" }
                .Named("Alone")
                .With(new PrefixSuffixTextTMProUGUI { prefix = "+" })
        );
        Assert.Equal("as built", alone.Text);
        Assert.True(game.HasLogged("TranslatableTMProUGUI is null at Alone"));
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

    [Fact]
    public void The_first_case_option_set_changes_the_text()
    {
        using var game = TestGame.Start();
        // Reads the text right after the label is added, which is when the translation is applied.
        string Shown(TranslatableTMProUGUI translatable) => Scene.Current.Add(new Label().With(translatable)).Text;

        // With both flags set, uppercase is tried before lowercase and the second is ignored.
        Assert.Equal(
            "YES",
            Shown(new TranslatableTMProUGUI("global.yes") { setUppercase = true, setLowercase = true })
        );
        Assert.Equal("yes", Shown(new TranslatableTMProUGUI("global.yes") { setLowercase = true }));
        Assert.Equal(
            "Vip agent",
            Shown(new TranslatableTMProUGUI("pa.buy.slot.popup.vip") { onlyFirstLetterUppercase = true })
        );
        // The plain first-letter option wins over the "only" one, so the rest of "VIP" keeps its
        // capitals instead of becoming "Vip".
        Assert.Equal(
            "VIP agent",
            Shown(
                new TranslatableTMProUGUI("pa.buy.slot.popup.vip")
                {
                    firstLetterUppercase = true,
                    onlyFirstLetterUppercase = true,
                }
            )
        );
    }

    /// <summary>
    /// The two first-letter changes differ in the remaining letters: one lowers them, the other
    /// leaves them alone. A single letter has no remainder, and an empty text comes back empty
    /// instead of failing on its missing first letter.
    /// </summary>
    [Theory]
    [InlineData(TextSizeChange.OnlyFirstLetterCapital, "hELLO wORLD", "Hello world")]
    [InlineData(TextSizeChange.FirstLetterCapital, "hELLO wORLD", "HELLO wORLD")]
    [InlineData(TextSizeChange.Uppercase, "hELLO", "HELLO")]
    [InlineData(TextSizeChange.Lowercase, "hELLO", "hello")]
    [InlineData(TextSizeChange.OnlyFirstLetterCapital, "é", "É")]
    [InlineData(TextSizeChange.FirstLetterCapital, "", "")]
    public void Case_options_change_the_looked_up_text(TextSizeChange change, string text, string shown) =>
        Assert.Equal(shown, change.Apply(text));

    [Fact]
    public void A_size_adjuster_fits_its_text_with_room_around_it_but_no_wider_than_its_parent()
    {
        using var game = TestGame.Start();
        var parent = Scene.Current.Add(new SceneObject("Parent"));
        parent.Rect.Size = new(1000, 1000);
        var translatable = new TranslatableTMProUGUI("menu.level.x");
        var label = new Label().With(translatable);
        var box = new SceneObject("Box").Holding(label);
        var adjuster = box.Add(
            new TranslatableTextSizeAdjust(translatable)
            {
                additionalWidth = 20,
                additionalHeight = 10,
                parentRectTransform = parent.Rect,
            }
        );
        // The box joins the scene last, when label, translatable and adjuster are already wired
        // together.
        parent.Holding(box);

        Assert.Equal(label.PreferredWidth(label.Text) + 20, box.Rect.Width, 0.01f);
        Assert.Equal(label.PreferredHeight(label.Text, label.PreferredWidth(label.Text)) + 10, box.Rect.Height, 0.01f);

        // At 30 the parent is narrower than the text with its 20 of extra width, so the parent's
        // width becomes the limit once UpdateText measures again.
        parent.Rect.Width = 30;
        translatable.UpdateText();
        Assert.Equal(30, box.Rect.Width, 0.01f);
    }
}
