using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>One category's chip, in the category's colour. It is dimmed while others are selected and it is not.</summary>
public sealed class CategoryFilterListElement : Component
{
    private const float DimmedOpacity = 0.6f;

    /// <summary>The chip's ground is a wash of the category's colour, so that its name stays readable on it.</summary>
    private const float TextBackgroundOpacity = 0.16f;

    /// <summary>For an item without a colour, in a palette that lacks the default one.</summary>
    private static readonly Color FallbackCategoryColor = Color.FromBytes(31, 111, 120);

    public static readonly Template<CategoryFilterListElement> Template = new(
        "CategoryFilterListElement",
        chip =>
            Ui.Row(
                    CategoryCircle.Create(28).As(out chip.icon),
                    Ui.Label(TextStyle.SmallButton with { Weight = 600 }).Grow().As(out chip.categoryName),
                    Ui.Label(TextStyle.Caption).As(out chip.propertiesCounterText),
                    Ui.Box(Role.Card, 20, DimmedOpacity)
                        .Named("Overlay")
                        .Fill()
                        .Hidden()
                        .AsObject(out chip.overlayActiveDisabledElement)
                )
                .Gap(6)
                .Pad(6, 0, 10, 0)
                .Height(40)
                .On(Role.Well, 20)
                .Set(row => chip.textBackground = row.GetComponent<Image>()!)
                .Tappable()
                .OnClick(() => chip.OnClickCategory?.Invoke(chip._categoryId))
    );

    private SceneObject overlayActiveDisabledElement = null!;
    private CategoryCircle icon = null!;
    private Image textBackground = null!;
    private Label categoryName = null!;
    private Label propertiesCounterText = null!;
    private string defaultCategoryColorKey = Role.Brand;
    private string _categoryId = "";

    public event Action<string>? OnClickCategory;

    /// <summary>Shows <paramref name="category"/>, dimmed unless <paramref name="selected"/> is empty or holds it.</summary>
    public void Setup(ICategoryFilter category, List<string>? selected)
    {
        _categoryId = category.CategoryId ?? "";
        var color =
            category.CategoryColor
            ?? Service<IColorModesManagerService>().GetColor(defaultCategoryColorKey)
            ?? FallbackCategoryColor;
        textBackground.Colored(color.WithAlpha(TextBackgroundOpacity));
        categoryName.Text = Markup.Literal(
            string.IsNullOrEmpty(category.TranslatedCategoryName)
                ? CategoriesFilterSection.TranslatedNameOf(category.CategoryName)
                : category.TranslatedCategoryName
        );
        SetActiveCategory(selected);
        icon.Setup(
            new Badge(category.CategoryIconURL, color) { CategoryIcon = category.CategoryIcon },
            shouldAnimate: false
        );
        icon.Colored(color);
        propertiesCounterText.SetActive(category.Counter is not null);
        propertiesCounterText.Text = category.Counter is { } count ? $"({count})" : "";
    }

    public void SetActiveCategory(List<string>? selection) =>
        overlayActiveDisabledElement.SetActive(selection is { Count: > 0 } && !selection.Contains(_categoryId));

    private sealed record Badge(string? CategoryIconURL, Color CategoryColor) : ICategoryIconCircle
    {
        public List<Sprite>? PropertyIcon { get; set; }
        public List<Sprite>? CategoryIcon { get; set; }
        public List<Sprite>? CategoryIconDecoration { get; set; }
    }
}
