/*
 * Shows a bottom sheet over a veil and sizes it to its texts. Its owner builds it hidden and calls
 * Enable, which fills in the texts, measures them and fixes the height of the panel; the OK button
 * calls Disable.
 */
namespace Ostrevan.Client.UI.Popups.Account;

/// <summary>The sheet that explains what public web data is.</summary>
public sealed class BrightSdkPremiumRewardDetails : Component
{
    public static readonly Template<BrightSdkPremiumRewardDetails> Template = new(
        "Details",
        details =>
            Ui.Box(Role.Veil)
                .Touchable()
                .Holding(
                    Ui.Footer(
                            Ui.Label(TextStyle.Heading).As(out details.headerText),
                            Ui.Label(TextStyle.Hint).As(out details.contentText),
                            Ui.Button("global.ok").Named("CloseDetailsButton").OnClick(details.Disable)
                        )
                        .Gap(Ui.Margin)
                        .Dock(Anchor.Bottom)
                        .Set(panel => details.verticalLayoutGroup = panel.GetComponent<LayoutGroup>()!)
                        .As(out details.contentPanel)
                )
    );

    private Label headerText = null!;
    private Label contentText = null!;
    private SceneObject contentPanel = null!;
    private LayoutGroup verticalLayoutGroup = null!;

    /// <summary>Room above the texts, in dp, that the sheet keeps besides its padding and gaps.</summary>
    public float topOffset { get; init; } = 100;

    /// <summary>
    /// The order matters: the texts are set before they are measured, because their heights depend
    /// on the wording and on the width left inside the padding.
    /// </summary>
    public void Enable()
    {
        this.SetActive(true);
        headerText.Text = Texts.Get("premium.reward.details.header");
        contentText.Text = Texts.Get("premium.reward.details");

        var width = contentPanel.Rect.Width - verticalLayoutGroup.Padding.Horizontal;
        // Heights fixed by an earlier opening are cleared first, so both labels are measured
        // afresh.
        headerText.Rect.FixedHeight = null;
        contentText.Rect.FixedHeight = null;
        headerText.Rect.FixedHeight = headerText.Rect.PreferredHeight(width);
        contentText.Rect.FixedHeight = contentText.Rect.PreferredHeight(width);

        var padding = verticalLayoutGroup.Padding;
        // One unit off the gaps together, as the sheet has always been measured.
        var gaps = verticalLayoutGroup.Spacing * contentPanel.Children.Count - Ui.Dp;
        // The offset is in dp and is scaled by Ui.Dp, while the other terms are added as they are.
        // With Ui.Dp at 2, texts of 40 and 200, an offset of 100, paddings of 20 and 20, and a
        // spacing of 10 over 3 children, the height is 40 + 200 + 200 + 40 + 28 = 508.
        contentPanel.Rect.FixedHeight =
            headerText.Rect.FixedHeight.Value
            + contentText.Rect.FixedHeight.Value
            + topOffset * Ui.Dp
            + padding.Top
            + padding.Bottom
            + gaps;
    }

    public void Disable() => this.SetActive(false);
}
