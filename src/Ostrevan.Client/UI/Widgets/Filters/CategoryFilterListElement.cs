using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>One category's chip. It is dimmed while others are selected and it is not.</summary>
public sealed class CategoryFilterListElement : Component
{
    private const float DimmedAlpha = 0.4f;

    public static readonly Template<CategoryFilterListElement> Template = new(
        "CategoryFilterListElement",
        chip =>
            Ui.Row(
                    CategoryCircle.Create(28).As(out chip.icon),
                    Ui.Label(TextStyle.SmallButton with { Weight = 600 }).Grow().As(out chip.categoryName),
                    Ui.Label(TextStyle.Caption).As(out chip.propertiesCounterText)
                )
                .Gap(6)
                .Pad(6, 0, 10, 0)
                .Height(40)
                .On(Role.Well, 20)
                .Fadable(out chip._dimming)
                .Tappable()
                .OnClick(() => chip.OnClickCategory?.Invoke(chip._categoryId))
    );

    private CategoryCircle icon = null!;
    private Label categoryName = null!;
    private Label propertiesCounterText = null!;
    private CanvasGroup _dimming = null!;
    private string _categoryId = "";

    public event Action<string>? OnClickCategory;

    /// <summary>Shows <paramref name="category"/>, dimmed unless <paramref name="selected"/> is empty or holds it.</summary>
    public void Setup(ICategoryFilter category, List<string>? selected)
    {
        _categoryId = category.CategoryId ?? "";
        categoryName.Text = Markup.Literal(
            string.IsNullOrEmpty(category.TranslatedCategoryName)
                ? CategoriesFilterSection.TranslatedNameOf(category.CategoryName)
                : category.TranslatedCategoryName
        );
        SetActiveCategory(selected);
        propertiesCounterText.SetActive(category.Counter is not null);
        propertiesCounterText.Text = category.Counter is { } count ? $"({count})" : "";
        icon.Setup(
            new Badge(category.CategoryIconURL, category.CategoryColor ?? Color.Black)
            {
                CategoryIcon = category.CategoryIcon,
            },
            shouldAnimate: false
        );
        if (category.CategoryColor is null)
            icon.Colored(Role.Brand);
    }

    public void SetActiveCategory(List<string>? selection) =>
        _dimming.Alpha = selection is { Count: > 0 } && !selection.Contains(_categoryId) ? DimmedAlpha : 1;

    private sealed record Badge(string? CategoryIconURL, Color CategoryColor) : ICategoryIconCircle
    {
        public List<Sprite>? PropertyIcon { get; set; }
        public List<Sprite>? CategoryIcon { get; set; }
        public List<Sprite>? CategoryIconDecoration { get; set; }
    }
}
