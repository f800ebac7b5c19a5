/*
 * Builds a row of a venue's badge and, beside it, the name over a line of smaller parts: the new
 * tag, the address, the value, the continent label and an optional detail. The out arguments fill
 * the panel's fields during the build, and the panel is added to the finished row last. The tag,
 * the value and the continent label start hidden, and the panel's other methods show them when
 * they are wanted.
 */
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Venues;

public sealed partial class PropertyNameTitlePanel
{
    private CategoryCircle categoryCircle;
    private Label propertyNameText;
    private Label propertyAdressText;
    /// <summary>
    /// Takes turns with the address: Fill shows one of the two at most, so they never crowd the
    /// same line.
    /// </summary>
    private Label valueText;
    private ContinentLabel continentLabel;
    private LabelNewAnimation labelNewAnimation;
    /// <summary>
    /// The two shines, at 0.6 and 0.25, are held by the new tag and so are hidden along with it.
    /// They are started and stopped as a pair.
    /// </summary>
    private MovingFlareAnimation movingFlareAnimationYellow;
    private MovingFlareAnimation movingFlareAnimationTransparent;

    /// <param name="detail">Goes at the end of the line under the name, such as a distance.</param>
    public static PropertyNameTitlePanel Create(float badgeSize = 44, Node? detail = null)
    {
        var panel = new PropertyNameTitlePanel();
        // The badge's size also picks the style of the name: 36 gives Strong, while 40 and the
        // default 44 give Title.
        return Ui.Row(
                CategoryCircle.Create(badgeSize).As(out panel.categoryCircle),
                Ui.Lines(
                        Ui.Label(badgeSize < 40 ? TextStyle.Strong : TextStyle.Title).As(out panel.propertyNameText),
                        // The tag goes under the name, where it takes no room from a long one.
                        Ui.Row(
                                LabelNewAnimation
                                    .Create()
                                    .Hidden()
                                    .As(out panel.labelNewAnimation)
                                    .Holding(
                                        MovingFlareAnimation.Shine(0.6f, out panel.movingFlareAnimationYellow),
                                        MovingFlareAnimation.Shine(0.25f, out panel.movingFlareAnimationTransparent)
                                    ),
                                Ui.Label(TextStyle.Caption).Lines(1).As(out panel.propertyAdressText),
                                Ui.Label(TextStyle.Caption with { Weight = 700 })
                                    .Lines(1)
                                    .Hidden()
                                    .As(out panel.valueText),
                                ContinentLabel.Create().Hidden().As(out panel.continentLabel),
                                detail
                            )
                            .Gap(6)
                    )
                    .Grow()
            )
            .Named("PropertyNameTitlePanel")
            .Gap(10)
            .Add(panel);
    }
}
