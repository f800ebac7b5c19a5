namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>
/// A count of news on a tab's button. None hides the badge and leaves its last words; a count past
/// <see cref="maxVisibleCount"/> shows that many with a plus.
/// </summary>
public abstract class TabCounter : Component
{
    private Chip dotImage = null!;
    private Label counterText = null!;

    private readonly long maxVisibleCount = 9;

    public void SetCounter(long count)
    {
        if (count < 1)
        {
            dotImage.SetActive(false);
            return;
        }

        counterText.Text = count > maxVisibleCount ? string.Format("{0}+", maxVisibleCount) : $"{count}";
        dotImage.SetActive(true);
    }

    /// <summary>The badge, hidden until there is something to count, named <paramref name="badge"/> for those who look for it.</summary>
    protected static Template<T> CounterTemplate<T>(string name, string badge)
        where T : TabCounter, new() =>
        new(
            name,
            content =>
            {
                content.dotImage = Ui.Badge().Named(badge).Hidden();
                content.counterText = content.dotImage.Label;
                return Ui.Row(content.dotImage).Object.Add(content);
            }
        );
}
