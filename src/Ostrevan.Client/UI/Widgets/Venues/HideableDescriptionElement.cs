/*
 * Clips a description to a few lines and opens or closes it on a tap. Toggle picks the next state
 * and SetState carries it out: the two resting states set their height at once, and the two SHOULD
 * states start a move that ends in a resting state. Setup gives the text, goes back to collapsed
 * and decides whether the prompt below is shown. The heights are measured at the wrapper's width,
 * so they depend on the layout at the time of the call.
 */
namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>A description that shows three lines, and all of itself after a tap.</summary>
public sealed class HideableDescriptionElement : Component
{
    private const int CollapsedLines = 3;
    private const float Seconds = 0.25f;

    /// <summary>
    /// COLLAPSED and EXPANDED are at rest; the SHOULD states last as long as their move does.
    /// </summary>
    public enum ExpansionState
    {
        COLLAPSED = 0,
        SHOULD_COLLAPSE = 1,
        SHOULD_EXPAND = 2,
        EXPANDED = 3,
    }

    public static readonly Template<HideableDescriptionElement> Template = new(
        "HideableDescription",
        element =>
            Ui.Lines(
                    Ui.Lines(element.messageText).With(new Clip()).Set(wrapper => element._wrapper = wrapper.Rect),
                    element.seeMoreText
                )
                .Gap(4)
                .Tappable()
                .OnClick(element.Toggle)
    );

    /// <summary>
    /// Both labels are made along with the element, because the template's function places them in
    /// the tree; _wrapper is set by that function.
    /// </summary>
    private readonly Label messageText = Ui.Label(TextStyle.Hint);
    private readonly Label seeMoreText = Ui.Label(TextStyle.Strong).Colored(Role.Brand);
    private UiRect _wrapper = null!;
    private ExpansionState _expansionState;

    /// <summary>
    /// More than 1 has to be hidden before the text counts as expandable, so a tiny difference in
    /// measuring brings up no prompt. At 20 a line, three lines compare 60 with 60 and give false,
    /// and four compare 80 with 60 and give true.
    /// </summary>
    public bool IsExpandable => FullHeight > CollapsedHeight + 1;

    private float FullHeight => messageText.PreferredHeight(messageText.Text, _wrapper.Width);
    /// <summary>
    /// An empty text is measured for the height of one line. The smaller value wins, so a short
    /// text gets no empty room: at 20 a line, five lines collapse to 60 and one line stays at 20.
    /// </summary>
    private float CollapsedHeight =>
        Math.Min(FullHeight, CollapsedLines * messageText.PreferredHeight("", _wrapper.Width));

    /// <summary>
    /// A null or empty message changes nothing here, and the earlier text stays. PropertyInfoCard
    /// hides the whole element in that case.
    /// </summary>
    public void Setup(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;

        var text = Markup.Literal(message, keepsLines: true);
        if (messageText.Text != text)
            messageText.Text = text;
        // Has to follow the text, as the collapsed height is measured from it, and so is the test
        // for the prompt on the next line.
        SetState(ExpansionState.COLLAPSED);
        seeMoreText.SetActive(IsExpandable);
    }

    /// <summary>A tap while the text is moving gives the same move again, from where it has got to.</summary>
    private void Toggle() =>
        SetState(
            _expansionState switch
            {
                ExpansionState.COLLAPSED => ExpansionState.SHOULD_EXPAND,
                ExpansionState.EXPANDED => ExpansionState.SHOULD_COLLAPSE,
                var moving => moving,
            }
        );

    private void SetState(ExpansionState state)
    {
        _expansionState = state;
        // A move still under way would go on changing the height and would write its own end state
        // over this one.
        _wrapper.Object.KillTweens();
        switch (state)
        {
            case ExpansionState.COLLAPSED:
                _wrapper.Height = CollapsedHeight;
                seeMoreText.Text = Texts.Get("property.card.tap.to.read.more");
                break;
            case ExpansionState.EXPANDED:
                _wrapper.Height = FullHeight;
                seeMoreText.Text = Texts.Get("global.hide");
                break;
            case ExpansionState.SHOULD_COLLAPSE:
                Move(CollapsedHeight, ExpansionState.COLLAPSED, Texts.Get("global.see.more") + "...");
                break;
            case ExpansionState.SHOULD_EXPAND:
                Move(FullHeight, ExpansionState.EXPANDED, Texts.Get("global.hide"));
                break;
        }
    }

    /// <summary>The label keeps its words until the move has ended.</summary>
    private void Move(float height, ExpansionState end, string label) =>
        _wrapper
            .Object.HeightTo(height, Seconds)
            .OnComplete(() =>
            {
                // Written straight to the field, not through SetState, since the height has
                // already arrived and the prompt's words come with the move.
                _expansionState = end;
                seeMoreText.Text = label;
            });
}
