using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Venues;

public partial class PropertyInfoCard
{
    private Label title;
    private Label description;
    private CategoryCircle categoryCircle;
    private SceneObject labels;
    private PropertySpecialBoost propertySpecialBoost;
    private ContinentLabel continentLabel;
    private HideableDescriptionElement hideableDescription;
    private Chip suitcaseImage;

    /// <summary>The card, with what its screen wants below the venue's name.</summary>
    public static PropertyInfoCard Create(params Node?[] below) => Build(new PropertyInfoCard(), below);

    protected static T Build<T>(T card, params Node?[] below)
        where T : PropertyInfoCard =>
        Ui.Card([
                Ui.Row(
                        CategoryCircle.Create().As(out card.categoryCircle),
                        Ui.Lines(
                                Ui.Label(TextStyle.Title).Lines(2).As(out card.title),
                                Ui.Label(TextStyle.Caption).Lines(2).As(out card.description)
                            )
                            .Grow(),
                        // A tag that says the player holds shares here: it has nothing to do when tapped.
                        Ui.Chip(Role.Brand, "property.card.your.shares").Hidden().As(out card.suitcaseImage)
                    )
                    .Gap(10),
                Ui.Row(
                        // Hidden until a country or a continent is shown: other venues leave it as it was.
                        ContinentLabel.Create().Hidden().As(out card.continentLabel),
                        PropertySpecialBoost.Create().As(out card.propertySpecialBoost)
                    )
                    .Hidden()
                    .As(out card.labels),
                HideableDescriptionElement.Template.Build().Hidden().As(out card.hideableDescription),
                .. below,
            ])
            .Named(typeof(T).Name)
            .Add(card);
}
