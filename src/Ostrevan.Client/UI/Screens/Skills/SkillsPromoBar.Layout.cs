/*
 * Builds the promotion bar as a fixed-height row: sale icon, percentage, skill name and countdown.
 * Create makes the component first, because the layout writes its labels and timer into that
 * object's fields, and then attaches it to the finished row. The row starts hidden, and
 * SetSkillsPromoActive shows it once there is a promotion to tell of.
 */
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Skills;

public sealed partial class SkillsPromoBar
{
    /// <summary>
    /// Shared by the caption, the skill's name and the timer, so that all three take the colour
    /// meant for text on a filled ground.
    /// </summary>
    private static readonly TextStyle Ink = TextStyle.Strong with { Role = Role.OnFill };

    private Label percentage;
    private Label skillName;
    private TimerController countdown;

    public static SkillsPromoBar Create()
    {
        var bar = new SkillsPromoBar();
        return Ui.Row(
                Ui.Icon(Glyph.Sale, Role.OnFill),
                Ui.Label(TextStyle.Figure).Colored(Role.OnFill).As(out bar.percentage),
                // The sale's word stands above the skill's name, so that neither is cut where both are long.
                Ui.Lines(
                        Ui.Text("skills.promotion", Ink with { Size = 12, Weight = 500 }),
                        Ui.Label(Ink).As(out bar.skillName)
                    )
                    .Grow(),
                TimerController
                    .Create(Ink, "<sprite=0>")
                    .Set(timer => timer.TimerText.WithSprites("glyph:ClockOutline"))
                    .As(out bar.countdown)
            )
            .Named("SkillsPromoBar")
            .Pad(Ui.Margin, 0)
            .Height(42)
            .On(Role.Negative, Ui.CardRadius)
            .Hidden()
            .Add(bar);
    }
}
