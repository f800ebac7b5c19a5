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
                    CategoryCircle.Create(28).As(out chip._icon),
                    Ui.Label(TextStyle.SmallButton with { Weight = 600 }).Grow().As(out chip._categoryName),
                    Ui.Label(TextStyle.Caption).As(out chip._propertiesCounterText)
                )
                .Gap(6)
                .Pad(6, 0, 10, 0)
                .Height(40)
                .On(Role.Well, 20)
                .Fadable(out chip._dimming)
                .Tappable()
                .OnClick(() => chip.OnClickCategory?.Invoke(chip._categoryId))
    );

    private CategoryCircle _icon = null!;
    private Label _categoryName = null!;
    private Label _propertiesCounterText = null!;
    private CanvasGroup _dimming = null!;
    private string _categoryId = "";

    public event Action<string>? OnClickCategory;

    public void Setup(ICategoryFilter category)
    {
        _categoryId = category.CategoryId ?? "";
        _categoryName.Text = Markup.Literal(category.TranslatedCategoryName ?? "");
        _propertiesCounterText.Text = category.Counter is { } count ? $"({count})" : "";
        _icon.Setup(
            new Badge(category.CategoryIconURL, category.CategoryColor ?? Color.Black)
            {
                CategoryIcon = category.CategoryIcon,
            },
            shouldAnimate: false
        );
        if (category.CategoryColor is null)
            _icon.Colored(Role.Brand);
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
