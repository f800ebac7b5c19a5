using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.About;

public sealed class LanguageListElement : PoolPrefab
{
    public static readonly Template<LanguageListElement> Template = new(
        "LanguageListElement",
        row =>
            Ui.Row(row._label.Grow(), row._tick)
                .Pad(16, 0)
                .Height(56)
                .OnCard()
                .Tappable()
                .OnClick(() => row._onClick?.Invoke())
    );

    private readonly Label _label = Ui.Label(TextStyle.Title);
    private readonly Image _tick = Ui.Icon(Glyph.CheckCircle, Role.OnFill);
    private Action? _onClick;

    public void UpdateContent(ChangeLanguageScreen.LanguageData language, Action<string?> onClick)
    {
        _label.Colored(language.IsSelected ? Role.OnFill : Role.Text).Text = Markup.Literal(language.NativeName);
        _tick.SetActive(language.IsSelected);
        this.Colored(language.IsSelected ? Role.Brand : Role.Card);
        _onClick = () => onClick(language.Code);
    }
}
