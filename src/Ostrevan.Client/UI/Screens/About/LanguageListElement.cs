/*
 * Draws one language as a tappable pooled row. UpdateContent stores the language and paints card
 * and label by whether it is selected. A tap then raises OnClick with the code of the language
 * held at that moment, so one built row can serve different languages in turn.
 */
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.About;

public sealed class LanguageListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<LanguageListElement> Template = new(
        "LanguageListElement",
        row =>
            Ui.Row(row.label.Grow())
                .Pad(16, 0)
                .Height(56)
                .OnCard()
                .Tappable()
                .OnClick(() => row.OnClick?.Invoke(row._languageData?.Code))
    );

    private readonly Label label = Ui.Label(TextStyle.Title);
    private ChangeLanguageScreen.LanguageData? _languageData;

    private const string selectedColorName = Role.Brand;
    private const string unselectedColorName = Role.Card;
    private const string textSelectedColorName = Role.OnFill;
    private const string textUnselectedColorName = Role.Text;

    /// <summary>
    /// Carries null when the language has no code or the row has not been filled yet, so listeners
    /// must handle null.
    /// </summary>
    public event Action<string?>? OnClick;

    /// <summary>Shows the language, and forgets whoever heard the row before, so that a recycled row reports afresh.</summary>
    public void UpdateContent(ChangeLanguageScreen.LanguageData languageData)
    {
        _languageData = languageData;
        // The name comes from the server's list, so it is passed as literal text and not as
        // markup.
        label.Colored(languageData.IsSelected ? textSelectedColorName : textUnselectedColorName).Text = Markup.Literal(
            languageData.NativeName
        );
        this.Colored(languageData.IsSelected ? selectedColorName : unselectedColorName);
        OnClick = null;
    }
}
