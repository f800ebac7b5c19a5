using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>
/// A text of the player's profile as it shows, with a pencil that opens an input beneath it: a counter, then cancel and
/// confirm, which answer only while the input is fully open.
/// </summary>
public abstract class ProfileTextEditor<TInput> : View
    where TInput : BoardInputController, new()
{
    protected const float TWEEN_TIME = 0.2f;

    private Label shownText = null!;
    private Label counterText = null!;
    private Button editButton = null!;
    private SceneObject editor = null!;
    private CanvasGroup editorFade = null!;
    private int _limit;
    private bool _isOpen;

    /// <summary>The candidate, as typed; none until a value is set or typed.</summary>
    public string? NewValue { get; protected set; }

    /// <summary>What the field shows.</summary>
    public string Shown { get; private set; } = "";

    protected TInput Input { get; private set; } = null!;

    /// <summary>Whether the text shows the line breaks that it holds, as a bio does; a name keeps to one line.</summary>
    protected virtual bool KeepsLines => false;

    public virtual void SetCharactersLimit(int limit)
    {
        counterText.SetActive(limit >= 1);
        if (limit < 1)
            return;

        Input.SetCharactersLimit(_limit = limit);
        ShowCount(Shown);
    }

    public void SetInteractable(bool active) => Input.SetInteractable(active);

    public void DisableEditing() => EnableEditingText(false, false);

    public void EnableEditingText(bool editing, bool animated)
    {
        if (editing == editor.IsActive)
            return;

        var seconds = animated ? TWEEN_TIME : 0;
        editorFade.KillTweens();
        if (editing)
        {
            editor.SetActive(true);
            editorFade.Alpha = 0;
            editorFade
                .FadeTo(1, seconds)
                .OnComplete(() =>
                {
                    _isOpen = true;
                    Input.FocusInput();
                });
        }
        else
        {
            // The buttons go deaf at once; the input stays until it has faded.
            _isOpen = false;
            if (animated)
                editorFade.FadeTo(0, seconds).OnComplete(() => editor.SetActive(false));
            else
                editor.SetActive(false);
        }
    }

    /// <param name="prefix">Tells this editor's objects from another's.</param>
    protected static SceneObject Create(
        ProfileTextEditor<TInput> field,
        string prefix,
        string titleKey,
        string placeholderKey,
        int lines
    ) =>
        Ui.Card(
                Ui.Row(
                    Ui.Text(titleKey, TextStyle.Strong).Grow(),
                    Ui.IconButton(Glyph.Pencil, Role.Brand)
                        .Named($"{prefix}EditButton")
                        .Margin(top: -10, right: -10, bottom: -10)
                        .As(out field.editButton)
                ),
                Ui.Label(TextStyle.Body).Named($"{prefix}Text").As(out field.shownText),
                Ui.Column(
                        Ui.Field(placeholderKey, lines: lines)
                            .Named($"{prefix}Input")
                            .With(new TInput(), out var input),
                        Ui.Row(
                            Ui.Label(TextStyle.Caption).Named("Counter").As(out field.counterText).Grow(),
                            Ui.QuietButton("global.cancel")
                                .Named($"{prefix}CancelButton")
                                .Height(36)
                                .OnClick(() => field.WhenOpen(field.HandleOnCancel)),
                            Ui.PositiveButton("global.confirm")
                                .Named($"{prefix}ConfirmButton")
                                .Height(36)
                                .OnClick(() => field.WhenOpen(field.HandleOnConfirm))
                        )
                    )
                    .Fadable(out field.editorFade)
                    .Hidden()
                    .As(out field.editor)
            )
            .Set(_ => field.Input = input);

    protected override void OnEnable()
    {
        editButton.Clicked += HandleOnEditClick;
        Input.OnValueChanged += HandleOnValueChanged;
        WhenDeactivated(() =>
        {
            editButton.Clicked -= HandleOnEditClick;
            Input.OnValueChanged -= HandleOnValueChanged;
        });
    }

    protected void SetShownText(string? value)
    {
        Shown = value ?? "";
        shownText.Text = Markup.Literal(Shown, KeepsLines);
        // An empty text takes no room.
        shownText.SetActive(!string.IsNullOrWhiteSpace(Shown));
        ShowCount(Shown);
    }

    protected void ShowCount(string? text) => counterText.Text = $"{text?.Length ?? 0}/{_limit}";

    protected abstract void HandleOnValueChanged(string value);

    protected abstract void HandleOnConfirm();

    protected virtual void HandleOnCancel()
    {
        EnableEditingText(false, true);
        ShowCount(Shown);
    }

    private void HandleOnEditClick()
    {
        EnableEditingText(true, true);
        Input.SetText(NewValue);
    }

    private void WhenOpen(Action action)
    {
        if (_isOpen)
            action();
    }
}
