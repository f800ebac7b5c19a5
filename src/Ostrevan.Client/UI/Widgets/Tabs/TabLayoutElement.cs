namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>The button of one tab.</summary>
public sealed partial class TabLayoutElement : Component
{
    private const float DeselectedOpacity = 0.65f;

    public event Action<int>? OnClick;

    public int Index { get; private set; }
    public Button Button => button;

    public Label Title => titleText;

    /// <summary>
    /// Takes the tab's index, and the title, icon and extra content that the description carries: what it leaves out
    /// stays as the button was made.
    /// </summary>
    public void Setup(TabLayout.TabData tabData, int index)
    {
        Index = index;
        if (tabData.TabName is { } key)
        {
            titleText.With(new TranslatableTMProUGUI(key) { firstLetterUppercase = true });
            Object.Name = $"TabLayoutElement-{key}";
        }

        if (tabData.TabIcon is { } icon)
        {
            iconImage.Sprite = icon;
            iconImage.SetActive(true);
        }
        if (tabData.AdditionalTabLayoutElementContent is { } extra)
            tabData.AdditionalTabLayoutElementContentGO.Set(extra.Instantiate(button).Object);
        Deselect();
    }

    public void Select()
    {
        Show(isSelected: true);
        SetIndicatorActive(false);
    }

    public void Deselect() => Show(isSelected: false);

    public void SetIndicatorActive(bool active) => indicator.SetActive(active);

    private void Show(bool isSelected)
    {
        var opacity = isSelected ? 1 : DeselectedOpacity;
        titleText.Colored(Role.OnDark, opacity);
        iconImage.Colored(Role.OnDark, opacity);
        titleBackgroundImage.SetActive(isSelected);
        button.Interactable = !isSelected;
    }

    private void HandleClick() => OnClick?.Invoke(Index);
}
