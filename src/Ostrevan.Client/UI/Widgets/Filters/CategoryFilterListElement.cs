/*
 * Draws one category as a tappable chip and reports taps by category id. Template builds the nodes
 * and stores them in the chip's fields; Setup then fills them from a category and starts the icon
 * load, which may finish later. CategoriesFilterSection listens to OnClickCategory and calls
 * SetActiveCategory on its chips whenever the selection changes. A chip can be set up again: the
 * earlier icon load is cancelled first, and taps report the newest category.
 */
using Ostrevan.Client.Models.Properties;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>One category's chip, in the category's colour. It is dimmed while others are selected and it is not.</summary>
public sealed class CategoryFilterListElement : Component
{
    private const float DimmedOpacity = 0.6f;
    /// <summary>
    /// Also the scale for the icon inside it: 28 * 0.58 gives a picture of about 16.2.
    /// </summary>
    private const float IconBackgroundSize = 28;

    /// <summary>For an item without a colour, in a palette that lacks the default one.</summary>
    private static readonly Color FallbackCategoryColor = Color.FromBytes(31, 111, 120);

    public static readonly Template<CategoryFilterListElement> Template = new(
        "CategoryFilterListElement",
        chip =>
            Ui.Row(
                    Ui.Box(Role.Brand, IconBackgroundSize)
                        .Named("IconBackground")
                        .Size(IconBackgroundSize)
                        .Holding(
                            new Image()
                                .Named("Icon")
                                .Size(IconBackgroundSize * 0.58f)
                                .Pin(Anchor.Center)
                                .As(out chip.icon)
                        )
                        .As(out chip.iconBackground),
                    // The chip's ground is the category's colour, so its name and count are written as on a fill.
                    Ui.Label(TextStyle.SmallButton with { Weight = 600 })
                        .Colored(Role.OnFill)
                        .Grow()
                        .As(out chip.categoryName),
                    Ui.Label(TextStyle.Caption).Colored(Role.OnFill).As(out chip.propertiesCounterText),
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
                .OnClick(() => chip.OnClickCategory?.Invoke(chip._categoryData?.CategoryId ?? ""))
    );

    private SceneObject overlayActiveDisabledElement = null!;
    private Image iconBackground = null!;
    private Image textBackground = null!;
    private Image icon = null!;
    private Label categoryName = null!;
    private Label propertiesCounterText = null!;
    private string defaultCategoryColorKey = Role.Brand;
    private Sprite defaultCategoryIcon = Sprite.Glyph(Glyph.Domain);
    private ICategoryFilter? _categoryData;
    /// <summary>
    /// Belongs to the latest icon load; Setup cancels it before starting another.
    /// </summary>
    private CancellationTokenSource? _cts;

    public event Action<string>? OnClickCategory;

    /// <summary>Shows <paramref name="category"/>, dimmed unless <paramref name="selected"/> is empty or holds it.</summary>
    public void Setup(ICategoryFilter category, List<string>? selected)
    {
        // Cancelled before the new category is stored, so that a slow download for the previous
        // one does not go on to put its picture on this chip.
        _cts?.Cancel();
        _categoryData = category;
        categoryName.Text = Markup.Literal(category.CategoryName ?? "");
        // The category's own colour wins, then the palette's, then the fixed fallback, so the two
        // fills below always get a colour.
        var color =
            category.CategoryColor
            ?? Service<IColorModesManagerService>().GetColor(defaultCategoryColorKey)
            ?? FallbackCategoryColor;
        iconBackground.Colored(color);
        textBackground.Colored(color);
        // The section's Setup has normally translated the name already; a category that comes
        // without a translation is translated here, and a blank name gives "".
        categoryName.Text = Markup.Literal(
            string.IsNullOrEmpty(category.TranslatedCategoryName)
                ? CategoriesFilterSection.TranslatedNameOf(category.CategoryName)
                : category.TranslatedCategoryName
        );
        // Needs _categoryData, set above, because the dimming compares this chip's id with the
        // selection.
        SetActiveCategory(selected);
        // Linked to the chip's lifetime, so the load is cancelled by the chip's destruction as
        // well as by the next Setup.
        _cts = CancellationTokenSource.CreateLinkedTokenSource(UntilDestroyed);
        // Not awaited: the part up to the download runs at once, so the default or own icon is in
        // place before Setup returns, and a downloaded picture replaces it later.
        LoadIcon(_cts).Forget();
        // Only a missing count hides the label; a count of 0 still shows as "(0)".
        propertiesCounterText.SetActive(category.Counter is not null);
        propertiesCounterText.Text = category.Counter is { } count ? $"({count})" : "";
    }

    /// <summary>
    /// A null or empty selection dims no chip. With ["a", "b"] selected, chips "a" and "b" stay
    /// clear and chip "c" gets the overlay.
    /// </summary>
    public void SetActiveCategory(List<string>? selection) =>
        overlayActiveDisabledElement.SetActive(
            selection is { Count: > 0 } && !selection.Contains(_categoryData?.CategoryId ?? "")
        );

    private async Task LoadIcon(CancellationTokenSource cts)
    {
        // Nobody awaits this task, so failures end here: cancellation leaves the icon alone, since
        // it may already belong to a newer category, and other errors bring back the default.
        try
        {
            await SetIcon(cts);
        }
        catch (OperationCanceledException)
        {
            // A newer category took the chip, or the chip went.
        }
        catch (Exception exception)
        {
            Log.Warning($"Catched exception while setting category icon.\n{exception}");
            icon.Sprite = defaultCategoryIcon;
        }
    }

    /// <summary>The default icon stays unless the item brings its own, or an address whose picture arrives in time.</summary>
    private async Task SetIcon(CancellationTokenSource cts)
    {
        if (_categoryData is not { } category)
        {
            Log.Warning("Category data is null. Cannot set icon image");
            icon.Sprite = defaultCategoryIcon;
            return;
        }
        // Set before the cases below, so a reused chip does not keep the last category's picture
        // while a download runs or when there is none.
        icon.Sprite = defaultCategoryIcon;
        if (category.CategoryIcon is [var sprite, ..])
            icon.Sprite = sprite;
        else if (Uri.IsWellFormedUriString(category.CategoryIconURL, UriKind.Absolute))
        {
            var texture = await Pictures
                .Image.DownloadImage(GameSession.ServerConnection.CreateImageRequest(category.CategoryIconURL!, cts))
                .Wanted(cts);
            // Without a texture the default icon set above remains.
            if (texture is not null)
                icon.Sprite = Pictures.Image.TextureToSprite(texture);
        }
    }
}
