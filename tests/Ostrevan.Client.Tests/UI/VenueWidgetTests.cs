/*
 * Checks the widgets that describe a venue: the category badge, the "new" tag, the info card and
 * the title panel. Each test starts a game, puts one widget on screen through Show, fills or
 * clears it, and reads back its sprites, texts, positions or active flags. The badge tests delay
 * the icon's download by a second and play two, so the badge is hidden or cleared while the
 * request is still open.
 */
using System.Numerics;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Labels;
using Ostrevan.Client.UI.Widgets.Venues;
using Ostrevan.Engine;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class VenueWidgetTests
{
    private const string Icon = "https://assets.ostrevan.example/art/common/coin.png";

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_category_badge_hidden_while_its_icon_comes_drops_the_icon_and_shows_again_at_full_strength(
        bool hidden,
        bool takesIcon
    )
    {
        using var game = TestGame.Start();
        game.Network.On(Icon).Delay(1);
        var badge = Show(CategoryCircle.Create());
        var icon = badge
            .GetComponentInChildren<Ostrevan.Client.UI.Widgets.Avatars.FrameAnimationController>()!
            .GetComponent<Image>()!;

        badge.Setup(new Property { CategoryIconURL = Icon });
        // The sprite shown during the wait is the baseline: a different one afterwards means the
        // downloaded icon was taken.
        var waiting = icon.Sprite;
        if (hidden)
            badge.SetActive(false);
        game.Play(2);
        badge.SetActive(true);

        Assert.Equal(takesIcon, icon.Sprite != waiting);
        // Checked in both cases, because hiding the badge in the middle of a fade must not leave
        // it half transparent when it is shown again.
        Assert.Equal(1, badge.GetComponentInChildren<CanvasGroup>()!.Alpha, 2);
    }

    [Fact]
    public void A_category_badge_cleared_while_its_icon_comes_keeps_the_default_icon()
    {
        using var game = TestGame.Start();
        game.Network.On(Icon).Delay(1);
        var badge = Show(CategoryCircle.Create());
        var icon = badge
            .GetComponentInChildren<Ostrevan.Client.UI.Widgets.Avatars.FrameAnimationController>()!
            .GetComponent<Image>()!;

        badge.Setup(new Property { CategoryIconURL = Icon });
        badge.ClearUI();
        // Taken after ClearUI and before the download ends, so a late icon would show up as a
        // change of sprite.
        var cleared = icon.Sprite;
        game.Play(2);

        Assert.Same(cleared, icon.Sprite);
    }

    [Fact]
    public void The_new_tag_rolls_its_word_up_at_once_and_then_rests()
    {
        using var game = TestGame.Start();
        var tag = Show(LabelNewAnimation.Create());
        var (first, second) = (
            tag.GetComponentsInChildren<Label>().First(),
            tag.GetComponentsInChildren<Label>().Last()
        );

        // By 0.4 seconds the roll is over: the second label has arrived at 0 and the first has
        // moved off to a negative Y. Another second must leave both where they are.
        game.Play(0.4);
        var rolled = (first.Rect.Shift.Y, second.Rect.Shift.Y);
        game.Play(1);

        Assert.Equal(0, rolled.Item2, 1);
        Assert.True(rolled.Item1 < 0);
        Assert.Equal(rolled, (first.Rect.Shift.Y, second.Rect.Shift.Y));
    }

    [Fact]
    public void The_new_tags_shine_stays_inside_its_rounded_ends()
    {
        using var game = TestGame.Start();
        var tag = Show(LabelNewAnimation.Create().Holding(MovingFlareAnimation.Shine(1, out var shine)));
        game.Step();

        // The shine just inside the tag's left end, whose corners lie outside its rounded edge.
        shine.Rect.Shift = new Vector2(shine.Rect.Width, 0);
        var picture = Stage.Current.Capture(tag.Object.Rect.WorldBounds);

        // The top right corner lies outside the rounded end and shows the bare background. The
        // sample near the top of the shine must match it, or the shine is spilling over the tag's
        // edge.
        Assert.Equal(picture.PixelAt(picture.Width - 1, 0), picture.PixelAt((int)(shine.Rect.Width * 0.5f), 1));
    }

    [Fact]
    public void A_cleared_venue_card_empties_and_hides_its_labels_and_leaves_the_shares_tag_to_the_next_filling()
    {
        using var game = TestGame.Start();
        var card = Show(PropertyInfoCard.Create());
        var venue = new Property
        {
            CategoryId = "Country",
            Continent = "EU",
            PropertyBonus = new PropertyBonus("b", 10, PropertyBonusType.DecreaseConstructionTime, false),
        };
        // Both labels can be inactive before and after filling, so the lookups have to include
        // inactive objects.
        var bonus = card.GetComponentInChildren<PropertySpecialBoost>(includeInactive: true)!;
        var continent = card.GetComponentInChildren<ContinentLabel>(includeInactive: true)!;

        card.UpdateContent(venue, showSuitcaseIcon: true);
        card.Clear();

        Assert.False(bonus.Object.IsActive);
        Assert.False(continent.Object.IsActive);
        // Inactive labels are included on purpose: the tag is hidden by now, and Assert.All passes
        // on an empty list without checking anything.
        Assert.All(bonus.GetComponentsInChildren<Label>(includeInactive: true), label => Assert.Equal("", label.Text));
        Assert.Contains(
            card.GetComponentsInChildren<Chip>(includeInactive: true),
            tag => tag.Object.IsActive && tag.GetComponent<ContinentLabel>() is null
        );
    }

    [Fact]
    public void A_venue_card_shows_an_empty_address_line_and_keeps_its_continent_label_for_another_category()
    {
        using var game = TestGame.Start();
        var card = Show(PropertyInfoCard.Create());
        var continent = card.GetComponentInChildren<ContinentLabel>(includeInactive: true)!;

        // A fresh card has no continent to name, so it shows no empty chip for one.
        card.UpdateContent(new Property { CategoryId = "shop", Name = "Corner" }, showSuitcaseIcon: false);
        Assert.False(continent.Object.IsActive);
        Assert.False(continent.Object.Parent!.IsActive);

        // After the country, the shop fills the same card without a continent, and the chip still
        // reads "Europe". The label's state therefore depends on what the card showed earlier.
        card.UpdateContent(new Property { CategoryId = "Country", Continent = "EU" }, showSuitcaseIcon: false);
        card.UpdateContent(new Property { CategoryId = "shop", Name = "Corner" }, showSuitcaseIcon: false);

        Assert.True(continent.Object.IsActive);
        Assert.Equal("Europe", continent.GetComponent<Chip>()!.Text);
        // Inactive labels are left out of this search, so the empty line found is one that is on
        // show.
        Assert.Contains(card.GetComponentsInChildren<Label>(), label => label.Text == "");
    }

    /// <summary>
    /// "country" matches in capitals too, while of the two spellings of "continent" just the
    /// lower-case one gets a label. A capital gets none even when its continent is known.
    /// </summary>
    [Theory]
    [InlineData("country", "EU", "Europe")]
    [InlineData("COUNTRY", "EU", "Europe")]
    [InlineData("continent", null, "Continent")]
    [InlineData("Continent", null, null)]
    [InlineData("capital", "EU", null)]
    public void A_title_names_the_continent_of_a_country_and_calls_a_continent_one(
        string category,
        string? continent,
        string? label
    )
    {
        using var game = TestGame.Start();
        var panel = Show(PropertyNameTitlePanel.Create());

        panel.UpdateContent(
            new Property
            {
                Name = "Somewhere",
                CategoryId = category,
                Continent = continent,
            },
            displayValue: false
        );
        game.Step();

        var tag = panel.GetComponentInChildren<ContinentLabel>(includeInactive: true)!;
        // A chip hidden through one of its parents counts as no label, which is why the whole
        // hierarchy is asked and not the object's own flag.
        Assert.Equal(label, tag.Object.IsActiveInHierarchy ? tag.GetComponent<Chip>()!.Text : null);
    }

    /// <summary>
    /// Puts the widget on its own screen canvas and returns it with its concrete type, so creating,
    /// showing and keeping it fit in one expression.
    /// </summary>
    private static T Show<T>(T widget)
        where T : Node
    {
        Scene.Current.Add(Ui.Screen(widget).With(new Canvas { SortOrder = 150 }));
        return widget;
    }
}
