/*
 * Checks the catalogues that ship with the game and the look-ups made on them. Most tests go
 * through CatalogueLoader.Current, which lays the beta folder's values over the production ones
 * and the host's adjustments over both. Each test starts a TestRun before it uses the loader,
 * since adjustments last only as long as their run. The later tests cover look-ups of categories,
 * icons and level frames, including what they fall back to.
 */
using Ostrevan.Client.Config;
using Ostrevan.Engine.Assets;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Config;

public class CatalogueTests
{
    [Theory]
    [InlineData(CatalogueLoader.ProductionFolder)]
    [InlineData(CatalogueLoader.BetaFolder)]
    public void Every_catalogue_ships_and_is_sound(string folder)
    {
        using var run = new TestRun();
        // The catalogues are found by reflection, so a new subclass is checked without being
        // listed here. Abstract ones are left out because they cannot be instantiated.
        var types = typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Catalogue)) && !type.IsAbstract);

        // Validate returns the problems it finds, so an empty result means a sound catalogue.
        // IsAssignableFrom also fails on null, which catches a catalogue that did not load.
        Assert.All(
            types,
            type =>
                Assert.Empty(Assert.IsAssignableFrom<Catalogue>(CatalogueLoader.Current.Load(type, folder)).Validate())
        );
    }

    /// <summary>
    /// The Kelvin sign U+212A lower-cases to a plain k and so matches "keys". The dotless U+0131 is
    /// already lower case and stays different from i, so it matches nothing.
    /// </summary>
    [Theory]
    [InlineData("Rent", "rENT", true)]
    [InlineData("\u212Aeys", "keys", true)]
    [InlineData("\u0131d", "id", false)]
    [InlineData("Rent", "Rents", false)]
    public void Names_are_compared_with_both_sides_lower_cased(string name, string asked, bool isFound)
    {
        using var run = new TestRun();
        // A name that is not found is reported as an error as well as returned as null, so the
        // error is announced before the look-up.
        run.ExpectError($"Cannot find skill {asked} in config");
        var skills = new SkillsConfig { PlayerSkills = [new(name, SkillInfo.SkillType.Integer, 1, null)] };

        Assert.Equal(isFound, skills.GetSkillInfo(asked) is not null);
    }

    [Fact]
    public void Beta_overrides_production_and_the_host_overrides_both()
    {
        using var run = new TestRun();
        // The adjustment is registered before either load and applies to whichever folder is read.
        CatalogueLoader.Current.Adjust<ServerConnectionConfig>(config => config.QuendrixAPIUrl = "https://lands.test");

        var production = CatalogueLoader.Current.Load<ServerConnectionConfig>()!;
        var beta = CatalogueLoader.Current.Load<ServerConnectionConfig>(CatalogueLoader.BetaFolder)!;

        // The beta address differs from the production one by its suffix, while the server version
        // comes out the same in both. The host's address wins even in the copy loaded from the
        // beta folder.
        Assert.Equal(production.GameAPIUrl + "-beta", beta.GameAPIUrl);
        Assert.Equal(production.SupportedServerVersion, beta.SupportedServerVersion);
        Assert.Equal("https://lands.test", beta.QuendrixAPIUrl);
    }

    [Fact]
    public void Catalogues_read_ahead_take_the_hosts_settings_and_leave_the_beta_folder_alone()
    {
        using var run = new TestRun();
        var catalogues = CatalogueLoader.Current;
        catalogues.Adjust<ServerConnectionConfig>(config => config.QuendrixAPIUrl = "https://lands.test");
        // ReadAhead hands back an action to call later. One catalogue is loaded before that call
        // and the other after it, so both orders are covered.
        var readAhead = catalogues.ReadAhead([typeof(ServerConnectionConfig), typeof(SkillsConfig)]);

        var askedFirst = catalogues.Load<SkillsConfig>()!;
        readAhead();
        // The beta copy is asked for first, while a production copy may be waiting from the
        // read-ahead. It must still come out with the beta address.
        var beta = catalogues.Load<ServerConnectionConfig>(CatalogueLoader.BetaFolder)!;
        var production = catalogues.Load<ServerConnectionConfig>()!;

        Assert.NotEmpty(askedFirst.PlayerSkills);
        Assert.Equal(production.GameAPIUrl + "-beta", beta.GameAPIUrl);
        Assert.Equal("https://lands.test", production.QuendrixAPIUrl);
        // A catalogue that was read ahead is not handed out twice, so a change to one caller's
        // copy cannot show up in the next.
        Assert.NotSame(production, catalogues.Load<ServerConnectionConfig>());
    }

    [Fact]
    public void What_one_run_does_to_its_catalogues_never_reaches_the_next()
    {
        string shipped;
        // The first run changes its catalogues in two ways, by an adjustment and by writing
        // straight to a loaded object. It is disposed at the end of this block, before the second
        // run starts.
        using (new TestRun())
        {
            CatalogueLoader.Current.Adjust<ServerConnectionConfig>(config =>
                config.GameAPIUrl = "https://adjusted.test"
            );
            CatalogueLoader.Current.Load<ServerConnectionConfig>(CatalogueLoader.BetaFolder)!.QuendrixAPIUrl =
                "changed";
            // This field is not adjusted in the first run, so its production value can be compared
            // with what the second run loads.
            shipped = CatalogueLoader.Current.Load<ServerConnectionConfig>()!.QuendrixAPIUrl;
        }

        using var run = new TestRun();
        var (production, beta) = (
            CatalogueLoader.Current.Load<ServerConnectionConfig>()!,
            CatalogueLoader.Current.Load<ServerConnectionConfig>(CatalogueLoader.BetaFolder)!
        );
        Assert.Equal(shipped, production.QuendrixAPIUrl);
        Assert.Equal(production.GameAPIUrl + "-beta", beta.GameAPIUrl);
        Assert.DoesNotContain("adjusted", production.GameAPIUrl);
    }

    [Fact]
    public void Every_category_has_an_id_of_its_own_a_colour_and_an_icon()
    {
        using var run = new TestRun();
        var categories = CatalogueLoader.Current.Load<VenueCategoryConfig>()!.FlattenedCategories;

        // The comparison covers order as well as content, so the flattened list has to start with
        // these three.
        Assert.Equal(
            ["all", "food_and_drink", "restaurant"],
            categories.Take(3).Select(category => category.categoryId)
        );
        Assert.Distinct(categories.Select(category => category.categoryId));
        // A category without a colour fails as well, because a null alpha is not equal to 1.
        Assert.All(
            categories,
            category => Assert.True(category.CategoryColor?.A == 1 && category.GetCategoryIcon() is not null)
        );
    }

    [Fact]
    public void Category_look_ups_ignore_case_and_fall_back_to_defaults()
    {
        using var run = new TestRun();
        run.ExpectError("There is no category with ID:spaceport");
        // The bridge is fetched from the session, so the configuration has to be registered there
        // first.
        GameSession.RegisterConfiguration(new Configs(CatalogueLoader.ProductionFolder));
        var bridge = Session.GetConfig<CategoriesConfigBridge>();

        Assert.Equal("Museum", bridge.GetVenueCategoryByID("MUSEUM")!.name);
        // An unknown ID gives the default category and an error in the log, not null.
        Assert.Equal("default", bridge.GetVenueCategoryByID("spaceport")!.categoryId);
        Assert.True(bridge.CheckIfCategoryHasUniqueIconsForProperty("QxOcean"));
        Assert.False(bridge.CheckIfCategoryHasUniqueIconsForProperty("museum"));
        // A property with no icon of its own gets the category's general one, Waves, while the
        // listed property below gets Turtle.
        Assert.Equal("glyph:Waves", bridge.GetIconForProperty("qxocean", "unknown")![0].Name);
        Assert.Equal(
            "glyph:Turtle",
            bridge.GetIconForProperty("qxocean", "QXOcean14452140178343100000000000000")![0].Name
        );
    }

    /// <summary>
    /// Five levels share a frame, which fits (level - 1) / 5 held within the list: 5 gives 0, 6
    /// gives 1 and 11 gives 2. Level 40 would give 7 and is held at the last image, 2, and level 0
    /// stays on the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 2)]
    [InlineData(40, 2)]
    public void A_level_frame_changes_every_five_levels(int level, int image)
    {
        using var run = new TestRun();
        List<Sprite> images = [Sprite.Emoji("1"), Sprite.Emoji("2"), Sprite.Emoji("3")];
        var frames = new PlayerFramesConfig
        {
            DefaultFrame = new() { FrameType = PlayerFramesConfig.FrameType.LevelFrame, FrameImages = images },
        };

        Assert.Same(images[image], frames.GetDefaultFrameSprite(level));
    }
}
