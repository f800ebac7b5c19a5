/*
 * Wraps a text field with a magnifier icon and passes its edits on through one event, while text
 * set from code goes in silently.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

public sealed class SearchInputField : Component
{
    public event Action<string>? OnSearchPropertyByNameValueChanged;

    public TextField Field => RequireComponent<TextField>();

    public static SearchInputField Create() =>
        Ui.Field("search.by.name", leading: Ui.Icon(Glyph.Magnify, size: 20))
            .Named("SearchInputField")
            .Object.Add<SearchInputField>();

    /// <summary>
    /// SetText raises nothing, so the event is invoked by hand to tell listeners that the search is
    /// now empty.
    /// </summary>
    public void ClearSearchField()
    {
        SetText("");
        OnSearchPropertyByNameValueChanged?.Invoke("");
    }

    public void SetText(string? text) => Field.SetSilently(text);

    public void FocusInput() => Field.Focus();

    protected override void OnAttach() => Field.TextChanged += text => OnSearchPropertyByNameValueChanged?.Invoke(text);
}
