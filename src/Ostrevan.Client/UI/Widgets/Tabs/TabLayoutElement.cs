namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>The button of one tab.</summary>
public sealed partial class TabLayoutElement : Component
{
    public event Action<int> OnClick = delegate { };

    public string selectedTextColor { get; init; } = Role.OnDark;
    public string notSelectedTextColor { get; init; } = Role.OnDarkSecond;
    public string selectedIconColor { get; init; } = Role.OnDark;
    public string notSelectedIconColor { get; init; } = Role.OnDarkSecond;

    public int Index { get; private set; }
    public Button Button => button;

    public Label Title => titleText;

    /// <summary>
    /// Takes the tab's index, and the title, icon and extra content that the description carries: what it leaves out
    /// stays as the button was made, its marking too.
    /// </summary>
    public void Setup(TabLayout.TabData tabData, int index)
    {
        Index = index;
        if (tabData.tabName is { } key)
        {
            titleText.Text = FirstLetterToUpper(Texts.Get(key));
            Object.Name = $"TabLayoutElement-{key}";
        }

        if (tabData.tabIcon is { } icon)
        {
            iconImage.Sprite = icon;
            iconImage.SetActive(true);
        }
        if (tabData.additionalTabLayoutElementContent is { } extra)
            tabData.AdditionalTabLayoutElementContentGO.Set(extra.Instantiate(button).Object);
    }

    /// <summary>The first character upper-cased; a blank text as it is.</summary>
    public static string? FirstLetterToUpper(string? value) =>
        string.IsNullOrWhiteSpace(value) ? value : char.ToUpper(value[0]) + value[1..];

    public void Select()
    {
        Show(isSelected: true);
        SetIndicatorActive(false);
    }

    public void Deselect() => Show(isSelected: false);

    public void SetIndicatorActive(bool active) => indicator.SetActive(active);

    private void Show(bool isSelected)
    {
        titleText.Colored(isSelected ? selectedTextColor : notSelectedTextColor);
        iconImage.Colored(isSelected ? selectedIconColor : notSelectedIconColor);
        titleBackgroundImage.SetActive(isSelected);
        button.Interactable = !isSelected;
    }

    private void HandleClick() => OnClick(Index);
}
